using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Core.Startup;

namespace Hatchvale.Harness;

/// <summary>The whole game without a window, on a manual clock. This file starts and stops it; the others play and look.</summary>
public sealed partial class TestGame : Sandbox
{
    private const float DefaultPatience = 30;

    /// <summary>A game that has not been launched yet, so that its folder, clock and settings can be prepared.</summary>
    public TestGame(int seed = 1, TestServer? server = null) : base(seed, server) => Stage.Resize(1920, 1080);

    public GameSettings Settings { get; } = new();

    public string Scene => SceneManager.CurrentName;

    public PlayerData Player => PlayerData.Instance;

    /// <summary>Runs a frame of the <see cref="SecondGame"/> that plays beside this one, if there is one.</summary>
    internal Action? Beside { get; set; }

    /// <summary>The first launch on a new device.</summary>
    public static TestGame NewPlayer(int seed = 1) => new TestGame(seed).Launch();

    /// <summary>A player who has finished the tutorial, at Home with no window open.</summary>
    public static TestGame AtHome(Action<PlayerBuilder>? setup = null, int seed = 1) => new TestGame(seed).LaunchAtHome(setup);

    public TestGame LaunchAtHome(Action<PlayerBuilder>? setup = null) => Launch(player =>
    {
        player.PastTutorial();
        setup?.Invoke(player);
    }).CloseWindows();

    /// <summary>Runs start-up through to Home. The set-up changes the record while the loading screen is still up.</summary>
    public TestGame Launch(Action<PlayerBuilder>? setup = null)
    {
        GameApp.Start(Settings);
        WaitUntil(() => UIManager.Exists, "start-up");
        if (setup is not null)
        {
            setup(new PlayerBuilder());
            Player.Save(checkCooldown: false, pushCloud: false);
        }

        return WaitUntil(() => Scene != Const.SCENE_LOADING && !IsVisible("curtain"), "the end of the loading screen");
    }

    /// <summary>Closes the window, which saves, and launches again on the same folder.</summary>
    public TestGame Restart()
    {
        Stage.Quitting.Raise();
        return Kill();
    }

    /// <summary>Ends the process with no chance to save, and launches again on the same folder.</summary>
    public TestGame Kill()
    {
        StartEngine();
        return Launch();
    }

    /// <summary>Gives the window another size, in its own pixels, as a player dragging its edge would.</summary>
    public TestGame Resize(int width, int height)
    {
        Stage.Resize(width, height);
        Stage.LayOut();
        return this;
    }

    public int Owned(ITEM kind) => Player.GetItemQuantity(new Item(kind, 0));

    public override void Step()
    {
        // A real server answers in real time, which the manual clock would otherwise outrun.
        if (MainThread.IsWaiting)
            Thread.Sleep(Server is MemoryServer ? 1 : 15);

        // A save lands within a frame on a real disk; here it always does, unless a test holds the writer back.
        if (SaveFile.Gate is null)
            SaveFile.WaitForWrites();
        StepAlone();
        Beside?.Invoke();
    }

    internal void StepAlone() => base.Step();

    public TestGame Wait(float seconds)
    {
        Advance(seconds);
        return this;
    }

    /// <summary>Runs frames until something holds, and fails with what is on screen if it does not within some game seconds.</summary>
    public TestGame WaitUntil(Func<bool> condition, string what = "the condition", float seconds = DefaultPatience)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new GameFaultException($"Waited {seconds} s for {what} in \"{Scene}\". On screen: {string.Join(" | ", Texts)}");
            Step();
        }

        return this;
    }

    /// <summary>Waits for a scene, and for the curtain to lift from it.</summary>
    public TestGame WaitForScene(string scene, float seconds = DefaultPatience) =>
        WaitUntil(() => Scene == scene && !IsVisible("curtain"), $"the scene \"{scene}\"", seconds);

    public TestGame WaitFor(string name, float seconds = DefaultPatience) => WaitUntil(() => IsVisible(name), $"\"{name}\"", seconds);

    /// <summary>Closes whatever windows have opened by themselves.</summary>
    public TestGame CloseWindows()
    {
        Step();
        return WaitUntil(AllClosed, "every window to close");

        static bool AllClosed()
        {
            PopupManagerNol.Instance.CloseAllPopup();
            return !PopupManagerNol.Instance.hasPopupShowing;
        }
    }
}
