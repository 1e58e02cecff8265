using Hatchvale.Protocol.Records;

namespace Hatchvale.Server.Records;

/// <summary>JSON texts by path, with no opinion on who may touch them.</summary>
public interface IRecordStore
{
    Task<string?> Read(RecordPath path);

    /// <summary>The <see cref="Board.Length"/> rows with the highest scores, best first.</summary>
    Task<List<string>> Top(Board board);

    Task Write(RecordPath path, string json, long score);

    /// <summary>Writes unless the node holds something other than <paramref name="expected"/>, and says whether it did.</summary>
    Task<bool> Swap(RecordPath path, string? expected, string json);

    Task Delete(RecordPath path);
}
