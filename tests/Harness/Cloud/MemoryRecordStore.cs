/*
 * Keeps records in a dictionary, with a score for the boards and a version that grows with each
 * write. Swap compares the text and Replace the version before they store anything through Write,
 * which sets the next version. Retire remembers where a removed record's count stood; Delete does
 * not.
 */
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Records;

namespace Hatchvale.Harness.Cloud;

/// <summary>A record store without a database. Its tasks are complete when they are returned.</summary>
internal sealed class MemoryRecordStore : IRecordStore
{
    private readonly Dictionary<RecordPath, (string Json, long Score, long Version)> records = [];

    // The last version of each removed node with versions, which its next record counts on from.
    private readonly Dictionary<RecordPath, long> retired = [];

    /// <summary>
    /// A missing record gives the default tuple, whose Json is null.
    /// </summary>
    public Task<string?> Read(RecordPath path) => Task.FromResult<string?>(records.GetValueOrDefault(path).Json);

    public Task<(string Json, long Version)?> ReadVersioned(RecordPath path) =>
        Task.FromResult(records.TryGetValue(path, out var node) ? (node.Json, node.Version) : ((string, long)?)null);

    public Task<List<string>> Top(Board board) => Task.FromResult(records
        .Where(record => record.Key.Root == board.Path)
        .OrderByDescending(record => record.Value.Score)
        .Take(Board.Length)
        .Select(record => record.Value.Json)
        .ToList());

    /// <summary>
    /// A new record gets version 1, the next write 2.
    /// </summary>
    public Task Write(RecordPath path, string json, long score) => Task.FromResult(records[path] = (json, score, LastVersion(path) + 1));

    /// <summary>
    /// An expected null matches a missing record, so it means "create". The write runs only after a
    /// match.
    /// </summary>
    public Task<bool> Swap(RecordPath path, string? expected, string json) =>
        Task.FromResult(records.GetValueOrDefault(path).Json == expected && Write(path, json, score: 0).IsCompleted);

    /// <summary>
    /// Without an expected version it overwrites whatever is there. A missing node counts as
    /// version 0.
    /// </summary>
    public Task<long?> Replace(RecordPath path, string json, long? expected)
    {
        if (expected is not null && expected != VersionOf(path))
            return Task.FromResult<long?>(null);
        Write(path, json, score: 0);
        return Task.FromResult<long?>(VersionOf(path));
    }

    /// <summary>
    /// The count is lost, so a later record starts at 1 again.
    /// </summary>
    public Task Delete(RecordPath path) => Task.FromResult(records.Remove(path));

    public Task Retire(RecordPath path)
    {
        if (records.Remove(path, out var node))
            retired[path] = node.Version + 1;
        return Task.CompletedTask;
    }

    private long VersionOf(RecordPath path) => records.GetValueOrDefault(path).Version;

    /// <summary>
    /// Takes the remembered version out as it reads it, so call it only when a write follows.
    /// </summary>
    private long LastVersion(RecordPath path) => records.TryGetValue(path, out var node) ? node.Version : retired.Remove(path, out var last) ? last : 0;
}
