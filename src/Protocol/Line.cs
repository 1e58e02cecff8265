namespace Hatchvale.Protocol;

/// <summary>
/// Both hubs offer one method, which takes a stream of requests and returns a stream of events in batches.
/// Such a line keeps its order in both directions, and ending either stream is leaving.
/// </summary>
public static class Line
{
    public const string Method = "Open";

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(4);

    /// <summary>How long either end may stay silent before the other gives it up for dead.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
}
