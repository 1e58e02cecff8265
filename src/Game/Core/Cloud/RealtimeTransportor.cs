using System.Text.Json;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Core.Cloud;

/// <summary>Turns the cloud's JSON into records. A node that cannot be read as its record is a failed read, never a missing one.</summary>
public sealed class RealtimeTransportor(ICloud cloud)
{
    /// <summary>Null deletes the node.</summary>
    public void Push(string? json, string path, Action<CloudStatus>? done = null) => cloud.Write(path, json, status =>
    {
        if (status != CloudStatus.Ok)
            Log.Warning($"Writing {path}: {status}");
        else if (json is null)
            Log.Info($"Delete Complete {path}");
        done?.Invoke(status);
    });

    public void Pull<T>(string path, Action<CloudAnswer<T>> answer) where T : class => Pull(path, RecordJson.FromJson<T>, answer);

    public void Pull<T>(string path, Func<string?, T?> read, Action<CloudAnswer<T>> answer) where T : class =>
        cloud.Read(path, reply => answer(Convert(reply, read)));

    /// <summary>A board's best rows, highest first.</summary>
    public void PullRanking(Board board, Action<CloudAnswer<List<PublicProfile>>> answer) =>
        cloud.ReadBoard(board, reply => answer(Convert(reply, ReadRows)));

    private static CloudAnswer<T> Convert<T>(CloudAnswer<string> reply, Func<string?, T?> read) where T : class
    {
        if (reply.Status != CloudStatus.Ok)
            return new CloudAnswer<T>(reply.Status);
        return read(reply.Value) is { } record ? new CloudAnswer<T>(CloudStatus.Ok, record) : new CloudAnswer<T>(CloudStatus.Failed);
    }

    /// <summary>Players write their own rows, so one that is unreadable is left out rather than allowed to spoil the board.</summary>
    private static List<PublicProfile>? ReadRows(string? json) => RecordJson.FromJson<JsonElement[]>(json)
        ?.Select(row => RecordJson.FromJson<PublicProfile>(row.GetRawText()))
        .OfType<PublicProfile>()
        .Where(row => row.ms.Concat(row.mc).All(monster => monster is not null))
        .ToList();
}
