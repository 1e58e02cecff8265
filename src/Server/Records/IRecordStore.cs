using Hatchvale.Protocol.Records;

namespace Hatchvale.Server.Records;

/// <summary>JSON texts by path, with no opinion on who may touch them.</summary>
public interface IRecordStore
{
    Task<string?> Read(RecordPath path);

    /// <summary>The node with the number of its writes, or null when it is absent.</summary>
    Task<(string Json, long Version)?> ReadVersioned(RecordPath path);

    /// <summary>The <see cref="Board.Length"/> rows with the highest scores, best first.</summary>
    Task<List<string>> Top(Board board);

    Task Write(RecordPath path, string json, long score);

    /// <summary>Writes unless the node holds something other than <paramref name="expected"/>, and says whether it did.</summary>
    Task<bool> Swap(RecordPath path, string? expected, string json);

    /// <summary>
    /// Writes when the node is still at version <paramref name="expected"/> (0: absent), or whatever its version with null.
    /// Returns the new version, or null when the node has moved on. Versions of one path never repeat, removals included.
    /// </summary>
    Task<long?> Replace(RecordPath path, string json, long? expected);

    Task Delete(RecordPath path);

    /// <summary>Removes a node that has versions, but goes on counting its writes, so that an old version cannot match a new record.</summary>
    Task Retire(RecordPath path);
}
