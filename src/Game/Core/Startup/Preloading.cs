namespace Hatchvale.Game.Core.Startup;

/// <summary>The first scene: a plain colour, while the loading screen's pictures are parsed.</summary>
public sealed class Preloading() : Box(Palette.Well)
{
    private const float Seconds = 0.2f;

    protected override void OnStart()
    {
        Art.Warm([Loading.Painting, Loading.Logo]);
        this.After(Seconds, () => SceneManager.Load(Const.SCENE_LOADING));
    }
}
