using System.Diagnostics;

namespace Hatchvale.Workbench.Benchmarks;

/// <summary>Times whole saves of a large record: serialised, enciphered and flushed to disk.</summary>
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

        var samples = Enumerable.Range(0, WarmUpSaves + line.Number("saves", 200)).Select(_ => TimeSave(game.Record)).ToList()[WarmUpSaves..];
        Figure.Print("save_ms", Figure.Percentile(samples, 0.5));
        Figure.Print("save_ms_p99", Figure.Percentile(samples, 0.99));
        Figure.Print("save_bytes", new FileInfo(game.SavePath).Length);

        game.Restart();
        return game.Record.GetAllMonsters().Count == monsters;
    }

    private static double TimeSave(PlayerData record)
    {
        var start = Stopwatch.GetTimestamp();
        record.Save(checkCooldown: false, pushCloud: false);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
