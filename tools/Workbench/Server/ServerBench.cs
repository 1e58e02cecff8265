using System.Diagnostics;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Workbench.Server;

/// <summary>
/// Measures the server as players meet it, a process of its own on loopback and SQLite, with its clients in this one: sharing a
/// process, the clients' garbage and the server's would be collected together, and the figures would follow that mix.
/// </summary>
internal sealed class ServerBench : ICommand
{
    private const int Monsters = 100;
    private const string ServerCollector = "DOTNET_gcServer";

    public string Name => "bench server";

    public string Usage => "[--rows 1000000] [--matches 1000] [--lobby 200]";

    public bool Run(CommandLine line)
    {
        if (Environment.GetEnvironmentVariable(ServerCollector) is null)
            return RunWithServerCollector();

        using var sandbox = new Sandbox();
        Measure(SampleRecord(), line).GetAwaiter().GetResult();
        return true;
    }

    /// <summary>
    /// Thousands of clients keep the collector as busy as a server does, so they get the collector the server has, with all its heaps
    /// from the start, as their times are in the figures too. A process can only choose it before it starts.
    /// </summary>
    private static bool RunWithServerCollector()
    {
        var start = new ProcessStartInfo("dotnet", Environment.GetCommandLineArgs())
        {
            Environment = { [ServerCollector] = "1", [ServerProcess.HeapAdaptation] = "0" },
        };
        using var process = Process.Start(start);
        process?.WaitForExit();
        return process?.ExitCode == 0;
    }

    private static PlayerData SampleRecord()
    {
        DataReader.Read();
        ProfileManager.Instance.CreateOrLoadLocalData();
        var player = new PlayerBuilder().WithMonsters(Monsters).Change(record => record.e = "player@example.com");
        player.Record.UpdatePublicProfile();
        return player.Record;
    }

    private static async Task Measure(PlayerData record, CommandLine line)
    {
        var (matches, lobby) = (line.Number("matches", 1000), line.Number("lobby", 200));
        using var server = await ServerProcess.Start();
        var players = await BenchPlayer.Register(server, Math.Max(RecordBench.Savers, Math.Max(2 * matches, lobby)));
        Figure.Print("saves_per_second", await RecordBench.SavesPerSecond(record, players[..RecordBench.Savers]));
        Figure.Print("relay_ms_p99", Figure.Percentile(await HubBench.RelayMilliseconds(players[..(2 * matches)]), 0.99));
        Figure.Print("lobby_round_ms", await HubBench.LobbyRoundMilliseconds(players[..lobby]));

        // Last, since writing its rows keeps the disk busy for a while.
        Figure.Print("board_ms", await RecordBench.BoardMilliseconds(server, record, line.Number("rows", 1_000_000)));
    }
}
