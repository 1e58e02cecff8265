using System.Diagnostics;
using System.Net.Http.Headers;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Records;
using Microsoft.Data.Sqlite;

namespace Hatchvale.Workbench.Server;

/// <summary>Measures the record store over HTTP.</summary>
internal static class RecordBench
{
    public const int Savers = 16;

    private const int BoardReads = 300;

    // A server process of its own starts with none of the board's code compiled for speed; a player meets a server that has run a while.
    private const int BoardWarmUpReads = 1000;
    private const int SavesEach = 100;

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The median time of a stranger's request for the best fifty of that many rows.</summary>
    public static async Task<double> BoardMilliseconds(ServerProcess server, PlayerData player, int rows)
    {
        await Fill(server, RecordJson.ToJson(player.GetPublicProfile()), rows);
        var board = new Uri(server.Address, Routes.Boards + RecordPaths.PowerBoard);
        for (var read = 0; read < BoardWarmUpReads; read++)
            await Http.GetByteArrayAsync(board);

        var samples = new List<double>();
        for (var read = 0; read < BoardReads; read++)
        {
            var start = Stopwatch.GetTimestamp();
            await Http.GetByteArrayAsync(board);
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Figure.Percentile(samples, 0.5);
    }

    /// <summary>Acknowledged writes of the whole record, from several players at once.</summary>
    public static async Task<double> SavesPerSecond(PlayerData record, BenchPlayer[] players)
    {
        var texts = players.Select(player =>
        {
            record.userID = player.Id;
            return record.ToJson();
        }).ToList();
        var start = Stopwatch.GetTimestamp();
        await Task.WhenAll(players.Zip(texts, SaveRepeatedly));
        return players.Length * SavesEach / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static async Task SaveRepeatedly(BenchPlayer player, string json)
    {
        for (var save = 0; save < SavesEach; save++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, new Uri(player.Server, Routes.Records + RecordPaths.UserProfile + player.Id));
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);

            // SQLite does not touch the disk for a row that stays the same, so each text differs from the last.
            request.Content = new StringContent(new string(' ', save) + json);
            using var response = await Http.SendAsync(request);
            response.EnsureSuccessStatusCode();
        }
    }

    // Straight into the server's file, since a million records over HTTP would measure nothing but the wait.
    private static async Task Fill(ServerProcess server, string row, int count)
    {
        await using var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = server.DatabaseFile }.ToString());
        await database.OpenAsync();
        await using var fill = database.CreateCommand();
        fill.CommandTimeout = (int)TimeSpan.FromMinutes(5).TotalSeconds;
        fill.CommandText = """
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < $count)
            INSERT INTO "Records" ("Root", "Key", "Json", "Score")
            SELECT $root, printf('%032d', n), $row, abs(random() % 10000000) FROM numbers
            """;
        fill.Parameters.AddWithValue("$count", count);
        fill.Parameters.AddWithValue("$root", RecordPaths.PowerBoard);
        fill.Parameters.AddWithValue("$row", row);
        await fill.ExecuteNonQueryAsync();
    }
}
