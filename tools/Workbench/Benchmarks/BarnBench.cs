using System.Diagnostics;
using Hatchvale.Desktop;

namespace Hatchvale.Workbench.Benchmarks;

/// <summary>
/// Times every frame, drawing included, while a crowded barn, its filters, the monster strip and the picker open and scroll.
/// A tap takes two frames and a drag eleven, each timed whole, so their figures are upper bounds for any one of them. It needs a display.
/// </summary>
internal sealed class BarnBench : ICommand
{
    private const int FramesAfterEach = 90;
    private const float Notches = -1000;

    // Each step is one tap, one scroll or one drag, so that its figure belongs to the frames it takes. What leads to it is not timed.
    private static readonly (string Name, Action<TestGame> Lead, Action<TestGame> Act)[] Steps =
    [
        ("barn_open", Nothing, game => game.Tap("barn")),
        ("barn_last_box", Nothing, game => game.Tap($"box-{game.Player.barns.Count - 1}")),
        ("barn_filter", game => game.Tap("filter_persona"), game => game.Tap("RESILIENT")),
        ("barn_filter_widen", game => game.Tap("filter_rarity").Tap("COMMON"), game => game.Tap("RARE")),
        ("barn_results_scroll", Nothing, game => game.Scroll("results", Notches)),
        ("monster_open", Nothing, game => game.Tap(FirstResult(game))),
        ("strip_drag", Nothing, game => game.Drag("strip", new Vector2(-1600, 0))),
        ("picker_open", game => game.Tap("back").Tap("back").WaitForScene(Const.SCENE_HOME).CloseWindows().GoToWorkshop("enhance"),
            game => game.Tap("subject")),
        ("picker_last_box", Nothing, game => game.Tap($"box-{game.Player.barns.Count - 1}")),
        ("home_again", game => game.CloseWindows().Tap("back").Tap("back").WaitForScene(Const.SCENE_HOME).CloseWindows(), Nothing),
    ];

    public string Name => "bench barn";

    public string Usage => "[--monsters N]   the longest frame of each step through a crowded barn and the picker; needs a display";

    public bool Run(CommandLine line)
    {
        using var window = new GameWindow();
        using var game = TestGame.AtHome(player => player.MidGame().WithCrowdedBarn(line.Number("monsters", 1000)));
        window.FitStage();

        // The first visit also pays for compiling code and rasterising pictures, which the loading screen warms in play.
        Figure.Print("barn_first_visit_worst_ms", Steps.Max(step => TimeStep(game, window, step).Max));
        var worst = Steps.Max(step =>
        {
            var (act, after, _) = TimeStep(game, window, step);
            Figure.Print($"{step.Name}_ms", act);
            Figure.Print($"{step.Name}_after_worst_ms", after);
            return Math.Max(act, after);
        });

        Figure.Print("barn_monsters", game.Player.OwnedMonsters.Count());
        Figure.Print("barn_worst_frame_ms", worst);
        return game.Scene == Const.SCENE_HOME;
    }

    /// <summary>The frames of a step, timed whole, and the longest single frame of those that follow it.</summary>
    private static (double Act, double After, double Max) TimeStep(TestGame game, GameWindow window,
        (string Name, Action<TestGame> Lead, Action<TestGame> Act) step)
    {
        step.Lead(game);
        var act = Time(() => step.Act(game), window);
        var after = Enumerable.Range(0, FramesAfterEach).Max(_ => Time(game.Step, window));
        return (act, after, Math.Max(act, after));
    }

    private static void Nothing(TestGame game)
    {
    }

    private static Node FirstResult(TestGame game) =>
        game.Find<Node>("results").Descendants().First(node => node.Name?.StartsWith("monster-", StringComparison.Ordinal) == true);

    private static double Time(Action act, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        act();
        window.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
