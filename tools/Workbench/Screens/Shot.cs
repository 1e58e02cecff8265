namespace Hatchvale.Workbench.Screens;

/// <summary>One picture: its name, and how a player gets there from Home.</summary>
internal sealed record Shot(string Name, Action<TestGame> Reach)
{
    /// <summary>The game to begin with. By default it is a mid-game player's.</summary>
    public Func<TestGame> Start { get; init; } = () => TestGame.AtHome(player => player.MidGame());

    /// <summary>How long the screen is given to finish its entrance.</summary>
    public float Settle { get; init; } = 1.5f;

    /// <summary>Whether this is one of the heavy screens that the frame benchmark times.</summary>
    public bool IsBusy { get; init; }

    /// <summary>What the benchmark does before each frame, to keep the screen at work.</summary>
    public Action<TestGame>? KeepBusy { get; init; }
}
