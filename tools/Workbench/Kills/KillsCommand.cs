using System.Diagnostics;
using System.Globalization;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Workbench.Kills;

/// <summary>
/// Kills a process that does nothing but save, at random moments, and starts the game on what each kill has left. Every save that
/// was due on disk must be there. Some kills are power cuts that also empty the newest file: the save before it must come back.
/// </summary>
internal sealed class KillsCommand : ICommand
{
    /// <summary>Long enough for several saves, so that a kill can fall on any step of one.</summary>
    private const double LongestLifeMilliseconds = 60;

    /// <summary>How long a save may be held back by the throttle before it is due on disk.</summary>
    private const double ThrottleSeconds = 5;

    private const int PowerCutEvery = 5;

    public string Name => "kills";

    public string Usage => "[--kills 200] [--seed N] [--monsters 300]   kills a process while it saves";

    public bool Run(CommandLine line)
    {
        var (kills, seed, monsters) = (line.Number("kills", 200), line.Number("seed", 1), line.Number("monsters", 300));
        var random = new Random(seed);
        using var game = new RecordSandbox();
        var (midWrite, powerCuts, unreadable, lost) = (0, 0, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            if (!game.Record.OwnedMonsters.Any())
                game.Player.WithMonsters(monsters).Saved();

            var due = KillSaver(game.Folder, TimeSpan.FromMilliseconds(random.NextDouble() * LongestLifeMilliseconds));
            midWrite += File.Exists(game.SavePath + ".tmp") ? 1 : 0;
            var isPowerCut = kill % PowerCutEvery == 0;
            if (isPowerCut)
                File.WriteAllBytes(game.SavePath, []);
            powerCuts += isPowerCut ? 1 : 0;

            game.Restart();
            // Only a power cut may leave a newest save that does not load.
            if (game.Record.GetAllMonsters().Count != monsters || SaveFile.Notice?.Key != (isPowerCut ? "save_restored" : null))
                unreadable++;
            else if (!isPowerCut && game.Record.GetItemQuantity(ITEM.GOLD) < due)
                lost++;
        }

        Figure.Print("seed", seed);
        Figure.Print("kills", kills);
        Figure.Print("kills_mid_write", midWrite);
        Figure.Print("power_cuts", powerCuts);
        Figure.Print("lost_saves", lost);
        Figure.Print("unreadable_saves", unreadable);
        return unreadable + lost == 0;
    }

    /// <summary>Returns the highest balance that the saver had asked to save long enough before its last report to be due on disk.</summary>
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
        // A line that the kill cut short says nothing.
        var output = saver.StandardOutput.ReadToEnd();
        var reports = output[..(output.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries).Prepend(first)
            .Select(report => report.Split(' ') is [var gold, var time] ? (Gold: int.Parse(gold, CultureInfo.InvariantCulture),
                Asked: double.Parse(time, CultureInfo.InvariantCulture) - SaverCommand.FrameSeconds) : default).ToList();
        var last = reports[^1].Asked + SaverCommand.FrameSeconds;
        return reports.Where(report => report.Asked <= last - ThrottleSeconds).Select(report => report.Gold).DefaultIfEmpty(0).Max();
    }
}
