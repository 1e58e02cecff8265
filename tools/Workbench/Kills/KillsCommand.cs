using System.Diagnostics;
using System.Globalization;

namespace Hatchvale.Workbench.Kills;

/// <summary>Kills a process that does nothing but save, at random moments, and starts the game on what each kill has left.</summary>
internal sealed class KillsCommand : ICommand
{
    /// <summary>Long enough for several saves, so that a kill can fall on any step of one.</summary>
    private const double LongestLifeMilliseconds = 60;

    public string Name => "kills";

    public string Usage => "[--kills 200] [--seed N] [--monsters 300]   kills a process while it saves";

    public bool Run(CommandLine line)
    {
        var (kills, seed, monsters) = (line.Number("kills", 200), line.Number("seed", 1), line.Number("monsters", 300));
        var random = new Random(seed);
        using var game = new RecordSandbox();
        var (midWrite, unreadable, lost) = (0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            if (!game.Record.OwnedMonsters.Any())
                game.Player.WithMonsters(monsters).Saved();

            var reported = KillSaver(game.Folder, TimeSpan.FromMilliseconds(random.NextDouble() * LongestLifeMilliseconds));
            midWrite += File.Exists(game.SavePath + ".tmp") ? 1 : 0;

            game.Restart();
            if (game.Record.GetAllMonsters().Count != monsters)
                unreadable++;
            else if (game.Record.GetItemQuantity(ITEM.GOLD) < reported)
                lost++;
        }

        Figure.Print("seed", seed);
        Figure.Print("kills", kills);
        Figure.Print("kills_mid_write", midWrite);
        Figure.Print("lost_saves", lost);
        Figure.Print("unreadable_saves", unreadable);
        return unreadable + lost == 0;
    }

    /// <summary>Returns the gold of the last save that the saver reported as done.</summary>
    private static int KillSaver(string folder, TimeSpan life)
    {
        var launch = new ProcessStartInfo("dotnet", [typeof(KillsCommand).Assembly.Location, SaverCommand.Word, folder])
        {
            RedirectStandardOutput = true,
        };
        using var saver = Process.Start(launch) ?? throw new InvalidOperationException("The saver did not start.");
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(life);
        if (first is null || saver.HasExited)
            throw new InvalidOperationException("The saver ended before it was killed.");

        saver.Kill();
        saver.WaitForExit();
        var last = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first);
        return int.Parse(last, CultureInfo.InvariantCulture);
    }
}
