using System.Threading.Channels;

namespace Hatchvale.Server.Lines;

/// <summary>The server's end of one player's line. Posting never waits, so a slow player holds nobody up.</summary>
public sealed class Member<TEvent>(string id, int backlog)
{
    private readonly Channel<TEvent> mailbox = Channel.CreateBounded<TEvent>(backlog);

    public string Id => id;

    public ChannelReader<TEvent> Events => mailbox.Reader;

    /// <summary>A member who has fallen too far behind is cut off, since a line must never have gaps.</summary>
    internal void Post(TEvent message)
    {
        if (!mailbox.Writer.TryWrite(message))
            Close();
    }

    internal void Close() => mailbox.Writer.TryComplete();
}
