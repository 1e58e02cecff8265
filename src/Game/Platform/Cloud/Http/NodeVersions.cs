namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>
/// The version of each node as this sign-in last read or wrote it, which its next write of the node is made on.
/// Answers may come back out of order, so the answer to the request that was sent last is the one kept.
/// </summary>
internal sealed class NodeVersions(IReadOnlyDictionary<string, long>? remembered)
{
    private readonly Lock turn = new();
    private readonly Dictionary<string, (long Version, long Sent)> versions =
        remembered?.ToDictionary(node => node.Key, node => (node.Value, Sent: 0L)) ?? [];

    private long sent;

    /// <summary>Takes a place in line for a request that is about to go out.</summary>
    public long Send()
    {
        lock (turn)
            return ++sent;
    }

    public long? Of(string node)
    {
        lock (turn)
            return versions.TryGetValue(node, out var known) ? known.Version : null;
    }

    public void Learn(string node, long version, long sentAs)
    {
        lock (turn)
        {
            if (!versions.TryGetValue(node, out var known) || known.Sent <= sentAs)
                versions[node] = (version, sentAs);
        }
    }

    public Dictionary<string, long> ToDictionary()
    {
        lock (turn)
            return versions.ToDictionary(node => node.Key, node => node.Value.Version);
    }
}
