/*
 * Reports start-up time, frame times, allocations and memory. Measure steps and presents the
 * frames of one screen at a time, and Run prints the worst value among the screens for each
 * figure. Without a screen name, Run also times the launch, visits each shot once and lets
 * GrowthOverSceneChanges tour the scenes to see whether memory keeps rising. Screens are opened
 * through Open, so each is settled before it is measured.
 */
using System.Diagnostics;
using Hatchvale.Desktop;
using Hatchvale.Workbench.Screens;

namespace Hatchvale.Workbench.Benchmarks;

/// <summary>
/// Measures frames and memory in the real window, at 1280x720 unless told another size, with the real server in the process. It needs
/// a display at least as large as the window.
/// </summary>
internal sealed class FrameBench : ICommand
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    private const int SceneChanges = 200;

    // Enough rounds of the tour for the pictures kept between scenes to settle at their budget before growth is measured.
    private const int WarmUpRounds = 5;

    private static readonly string[] Tour = [Const.SCENE_MONSTER, Const.SCENE_STORY, Const.SCENE_CHALLENGE, Const.SCENE_FUSION, Const.SCENE_HOME];

    public string Name => "bench frame";

    public string Usage => "[--size 1280x720] [NAME]   frame times of the busiest screens (or of one), start-up time and memory; needs a display";

    private static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    private static double PeakResidentMegabytes
    {
        get
        {
            // A Process object keeps the figures it first read until refreshed, so a new one is
            // taken for each reading.
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / (double)(1 << 20);
        }
    }

    public bool Run(CommandLine line)
    {
        // Naming a screen skips the launch timing here and the memory figures further down,
        // leaving only the frame figures.
        if (line.Word(0) is null)
            Figure.Print("start_s", LaunchTimer.SecondsToHome());
        using var server = new RealServer();
        using var window = new GameWindow();
        var (width, height) = line.Size("size", (1280, 720));
        window.Resize(width, height);
        var shots = Discovery.All<IShotList>().SelectMany(list => list.Shots).ToList();

        // A name picks its shot whether or not it is marked busy.
        var results = shots.Where(shot => line.Word(0) is { } name ? shot.Name == name : shot.IsBusy).Select(shot => Measure(shot, window)).ToList();
        // Each figure is the maximum over the screens, so the median and the p99 may come from
        // different ones.
        Figure.Print("frame_ms_median", results.Max(result => result.Median));
        Figure.Print("frame_ms_p99", results.Max(result => result.P99));
        Figure.Print("frame_alloc_bytes", results.Max(result => result.Bytes));
        Figure.Print("frame_alloc_bytes_p99", results.Max(result => result.BytesP99));
        if (line.Word(0) is not null)
            return true;

        // Opens the quiet screens too, so that the memory figures cover all shots and not just the
        // measured ones.
        shots.ForEach(shot => Visit(shot, window));
        Figure.Print("memory_mb", ResidentMegabytes);
        Figure.Print("memory_growth_mb", GrowthOverSceneChanges(window));
        Figure.Print("memory_peak_mb", PeakResidentMegabytes);
        return true;
    }

    private static (double Median, double P99, double Bytes, double BytesP99) Measure(Shot shot, GameWindow window)
    {
        using var game = Open(shot, window);
        // Sized in advance, so the lists do not grow and allocate during the measurement.
        List<double> times = new(MeasuredFrames), bytes = new(MeasuredFrames);
        // Frames with a negative number are run in full but not recorded.
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            // Runs before the clock and the allocation counter are read, so the work of keeping
            // the screen busy is not charged to the frame.
            shot.KeepBusy?.Invoke(game);
            // The counter covers this thread only; allocations on other threads do not show in the
            // figure.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            window.Present();
            if (frame < 0)
                continue;
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var result = (Median: Figure.Percentile(times, 0.5), P99: Figure.Percentile(times, 0.99),
            Bytes: Figure.Percentile(bytes, 0.5), BytesP99: Figure.Percentile(bytes, 0.99));
        Console.WriteLine($"# {shot.Name}: median {result.Median:0.0} ms, p99 {result.P99:0.0} ms, {result.Bytes} bytes, p99 {result.BytesP99} bytes");
        return result;
    }

    private static void Visit(Shot shot, GameWindow window)
    {
        using var game = Open(shot, window);
        window.Present();
    }

    private static TestGame Open(Shot shot, GameWindow window)
    {
        var game = shot.Start();
        window.FitStage();
        shot.Reach(game);
        return game.Wait(shot.Settle);
    }

    private static double GrowthOverSceneChanges(GameWindow window)
    {
        using var game = Open(new Shot("", _ => { }), window);
        var before = 0.0;
        // Starts at -25, five rounds of the five scenes, and then makes 200 measured changes,
        // which are 40 whole rounds.
        for (var change = -WarmUpRounds * Tour.Length; change < SceneChanges; change++)
        {
            // Read before the scene is loaded, while the last scene of the warm-up is still open.
            // That is home, as it is at the final reading, so both compare the same screen.
            if (change == 0)
                before = ResidentMegabytes;
            // The offset keeps the index from going negative, as the remainder of a negative
            // number would in C#: -25 gives 0 and -1 gives 4.
            var scene = Tour[(change + WarmUpRounds * Tour.Length) % Tour.Length];
            UIManager.Instance.LoadMenuScene(scene);
            game.WaitForScene(scene).CloseWindows();
            window.Present();
        }

        // Can be negative if the working set shrank in the meantime.
        return ResidentMegabytes - before;
    }
}
