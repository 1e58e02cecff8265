/*
 * Starts the game as a child process on an empty temporary folder and polls the log it writes
 * there until the line naming the home scene appears. The stopwatch starts just before the process
 * does, so process start-up is part of the figure. Once started, the game is killed and its folder
 * deleted, whether Home was reached or not.
 */
using System.Diagnostics;

namespace Hatchvale.Workbench.Benchmarks;

/// <summary>Launches the real game as a new player would, and watches its log for the first frame in which Home shows.</summary>
internal static class LaunchTimer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static double SecondsToHome()
    {
        var folder = Directory.CreateTempSubdirectory("hatchvale-").FullName;
        var launch = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Hatchvale"), ["--data", folder]) { RedirectStandardError = true };
        launch.Environment["HATCHVALE_ServerData"] = folder;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(launch) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            return SpinWait.SpinUntil(() => HasReachedHome(Path.Combine(folder, "hatchvale.log")), Patience)
                ? watch.Elapsed.TotalSeconds
                : throw new TimeoutException("The game never reached Home.");
        }
        finally
        {
            game.Kill();
            // A process that is still ending could hold files open in the folder and make the
            // deletion fail.
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool HasReachedHome(string log)
    {
        Thread.Sleep(10);
        if (!File.Exists(log))
            return false;
        // Sharing for writing lets the log be opened while the game still has it open to write.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains($"Scene \"{Const.SCENE_HOME}\" on screen", StringComparison.Ordinal);
    }
}
