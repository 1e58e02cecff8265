/*
 * Fills a sandbox record with monsters and saves it over and over, timing each save twice from one
 * start: when the call returns, and when its write is done. The first saves only warm the code up
 * and are dropped; the rest give medians and 99th percentiles. A restart then loads the record
 * again, and the run succeeds only if the monster count is unchanged.
 */
using System.Diagnostics;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Workbench.Benchmarks;

/// <summary>
/// Times saves of a large record: what the frame spends (the record's snapshot), and the whole save, its monsters' JSON written,
/// enciphered and flushed on the worker as well.
/// </summary>
internal sealed class SaveBench : ICommand
{
    private const int WarmUpSaves = 20;

    public string Name => "bench save";

    public string Usage => "[--monsters N] [--saves N]";

    public bool Run(CommandLine line)
    {
        using var game = new RecordSandbox();
        var monsters = line.Number("monsters", 300);
        game.Player.WithMonsters(monsters);

        // The list runs the saves once; left lazy, each percentile below would save all over
        // again. By default 220 saves run and the last 200 count.
        var samples = Enumerable.Range(0, WarmUpSaves + line.Number("saves", 200)).Select(_ => TimeSave(game.Record)).ToList()[WarmUpSaves..];
        Figure.Print("save_frame_ms", Figure.Percentile(samples.Select(sample => sample.Frame), 0.5));
        Figure.Print("save_frame_ms_p99", Figure.Percentile(samples.Select(sample => sample.Frame), 0.99));
        Figure.Print("save_ms", Figure.Percentile(samples.Select(sample => sample.Whole), 0.5));
        Figure.Print("save_ms_p99", Figure.Percentile(samples.Select(sample => sample.Whole), 0.99));
        Figure.Print("save_bytes", new FileInfo(game.SavePath).Length);

        game.Restart();
        return game.Record.GetAllMonsters().Count == monsters;
    }

    private static (double Frame, double Whole) TimeSave(PlayerData record)
    {
        var start = Stopwatch.GetTimestamp();
        record.Save(checkCooldown: false, pushCloud: false);
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Also keeps this save's write from running on into the next sample.
        SaveFile.WaitForWrites();
        return (frame, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
