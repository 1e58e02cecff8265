namespace Hatchvale.Game.Shell.Home;

/// <summary>The root of the home scene: it begins the visit and announces it.</summary>
public sealed class HomeManager : Node
{
    private readonly HomeUI screen = new();

    public HomeManager() => Add(screen);

    protected override void OnStart()
    {
        screen.Init();
        GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_HOME);
    }
}
