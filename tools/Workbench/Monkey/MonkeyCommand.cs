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
        var faults = Shake("new", taps / 2, () => TestGame.NewPlayer(seed))
            + Shake("mid-game", taps - taps / 2, () => TestGame.AtHome(player => player.MidGame(), seed).SignIn());

        Figure.Print("seed", seed);
        Figure.Print("taps", taps);
        Figure.Print("screens_seen", seen.Count);
        Figure.Print("faults", faults);
        return faults == 0;

        int Shake(string profile, int count, Func<TestGame> start)
        {
            using var game = start();
            var (player, found) = (new RandomPlayer(game, seed), 0);
            for (var tap = 0; tap < count; tap++)
            {
                try
                {
                    player.Act();
                    Invariants.Check(game);
                    seen.Add(PopupManagerNol.Instance.Top?.Name ?? game.Scene);
                }
                catch (GameFaultException fault)
                {
                    found++;
                    Console.Error.WriteLine($"seed {seed}, {profile} player, tap {tap}, after {player.Trail}:\n{fault.Message}\n");
                    if (line.Option("pictures") is { } folder)
                        game.SavePicture(Path.Combine(folder, $"{seed}-{profile}-{tap}.png"));
                    game.Kill();
                }
            }

            return found;
        }
    }
}
