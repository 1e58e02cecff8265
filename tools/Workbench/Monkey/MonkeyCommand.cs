/*
 * Plays two games in turn, one per kind of player, both from the same seed, and succeeds only if
 * neither shows a fault. Each tap is one act of a RandomPlayer followed by a check of the
 * invariants, and an exception from either is printed, counted and answered with a relaunch, after
 * which the same player taps on. Screens seen and upheavals are gathered over both games.
 */
namespace Hatchvale.Workbench.Monkey;

/// <summary>Taps at random through the whole game, half the time as a new player and half as a seasoned one.</summary>
internal sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";

    public string Usage => "--seed N --taps N [--pictures DIR]   random taps through the whole game; a picture of each fault if asked";

    public bool Run(CommandLine line)
    {
        var (seed, taps) = (line.Number("seed", 1), line.Number("taps", 5000));
        HashSet<string> seen = [];
        Dictionary<string, int> upheavals = [];
        // The second game takes the odd tap: 5001 taps split into 2500 and 2501.
        var faults = Shake("new", taps / 2, null, () => TestGame.NewPlayer(seed))
            + Shake("mid-game", taps - taps / 2, ServerSteps.Email, () => TestGame.AtHome(player => player.MidGame(), seed).SignIn());

        Figure.Print("seed", seed);
        Figure.Print("taps", taps);
        Figure.Print("screens_seen", seen.Count);
        foreach (var (what, times) in upheavals.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            Figure.Print(what, times);
        Figure.Print("faults", faults);
        return faults == 0;

        // Returns the faults of one game: failed taps, failed relaunches and a failed last step.
        int Shake(string profile, int count, string? account, Func<TestGame> start)
        {
            using var game = start();
            var (player, found) = (new RandomPlayer(game, seed, account), 0);
            for (var tap = 0; tap < count; tap++)
            {
                try
                {
                    player.Act();
                    Invariants.Check(game);
                    // Reached only by a tap without a fault; a popup on top counts as the screen
                    // in place of the scene beneath it.
                    seen.Add(PopupManagerNol.Instance.Top?.Name ?? game.Scene);
                }
                catch (Exception fault)
                {
                    // Any exception is a fault, not only those the game logged: the run goes on from a fresh launch.
                    found++;
                    Console.Error.WriteLine($"seed {seed}, {profile} player, tap {tap}, after {player.Trail}:\n{Describe(fault)}\n");
                    // The result is dropped, so a picture that cannot be saved is printed but not
                    // counted as a fault of the game.
                    if (line.Option("pictures") is { } folder)
                        Try(() => game.SavePicture(Path.Combine(folder, $"{seed}-{profile}-{tap}.png")));
                    found += Relaunch(game);
                }
            }

            foreach (var (what, times) in player.Upheavals)
                upheavals[what] = upheavals.GetValueOrDefault(what) + times;
            // One more step, so that a fault it raises after the last tap is counted too.
            return found + Try(game.Step);
        }

        // A launch that fails is itself a fault; a game that cannot be launched at all ends the run.
        int Relaunch(TestGame game)
        {
            for (var tries = 0; ; tries++)
            {
                try
                {
                    game.Kill();
                    // The tries that failed before this one, each a fault: two failures and then a
                    // success give 2. A third failure passes the filter below and leaves Run.
                    return tries;
                }
                catch (Exception fault) when (tries < 2)
                {
                    Console.Error.WriteLine($"seed {seed}, launching again:\n{Describe(fault)}\n");
                }
            }
        }

        int Try(Action action)
        {
            try
            {
                action();
                return 0;
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"seed {seed}:\n{Describe(fault)}\n");
                return 1;
            }
        }
    }

    /// <summary>
    /// A game fault's message says enough; any other exception needs its type and stack trace to be
    /// found.
    /// </summary>
    private static string Describe(Exception fault) => fault is GameFaultException ? fault.Message : fault.ToString();
}
