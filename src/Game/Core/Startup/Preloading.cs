namespace Hatchvale.Game.Core.Startup;

/// <summary>The first scene: a plain colour, while the loading screen's pictures are parsed and painted.</summary>
public sealed class Preloading() : Box(Palette.Well)
{
    private const float Seconds = 0.2f;

    protected override void OnStart()
    {
        SceneManager.Rehearse(Const.SCENE_LOADING);
        this.After(Seconds, () => SceneManager.Load(Const.SCENE_LOADING));
    }
}
