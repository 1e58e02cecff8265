using Hatchvale.Protocol.Records;
using Hatchvale.Server.Records;

namespace Hatchvale.Harness.Cloud;

/// <summary>A record store without a database. Its tasks are complete when they are returned.</summary>
internal sealed class MemoryRecordStore : IRecordStore
{
    private readonly Dictionary<RecordPath, (string Json, long Score)> records = [];

    public Task<string?> Read(RecordPath path) => Task.FromResult<string?>(records.GetValueOrDefault(path).Json);

    public Task<List<string>> Top(Board board) => Task.FromResult(records
        .Where(record => record.Key.Root == board.Path)
        .OrderByDescending(record => record.Value.Score)
        .Take(Board.Length)
        .Select(record => record.Value.Json)
        .ToList());

    public Task Write(RecordPath path, string json, long score) => Task.FromResult(records[path] = (json, score));

    public Task<bool> Swap(RecordPath path, string? expected, string json) =>
        Task.FromResult(records.GetValueOrDefault(path).Json == expected && Write(path, json, score: 0).IsCompleted);

    public Task Delete(RecordPath path) => Task.FromResult(records.Remove(path));
}
