namespace Hatchvale.Game.Platform.Cloud;

/// <summary>How a request to the server went.</summary>
public enum CloudStatus
{
    Ok,

    /// <summary>The server has said that there is no such node.</summary>
    Missing,

    /// <summary>The server said no: wrong credentials, no right to it, or a malformed request.</summary>
    Refused,

    /// <summary>The node was written by somebody else since this device last read or wrote it, so this write was not made.</summary>
    Outdated,

    /// <summary>The server is up but turned the request away for now, and asks to be tried again shortly. Nothing was changed.</summary>
    Busy,

    /// <summary>The server was too slow, or its answer could not be read. Nothing is known about the node.</summary>
    Failed,

    /// <summary>No connection could be made: nothing listens at the address, or the network is down. Nothing was sent.</summary>
    Unreachable,
}

/// <summary>The outcome of a read, which has a value only when it went well.</summary>
public readonly record struct CloudAnswer<T>(CloudStatus Status, T? Value = null) where T : class
{
    /// <summary>Whether the answer tells what the node holds, be that nothing.</summary>
    public bool IsKnown => Status is CloudStatus.Ok or CloudStatus.Missing;
}
