using System.Threading.Channels;

namespace Hatchvale.Server.Lines;

/// <summary>
/// The server's end of one player's line. Posting never waits, so a slow player holds nobody up: one who falls too far behind,
/// in messages or in what they hold, is cut off instead, since a line must never have gaps.
/// </summary>
public sealed class Member<TEvent>(string id, Backlog<TEvent> backlog)
{
    private readonly Channel<TEvent> mailbox = Channel.CreateBounded<TEvent>(backlog.Messages);
    private readonly CancellationTokenSource cutOff = new();
    private long heldBytes;

    public string Id => id;

    /// <summary>Ends when everything posted has been taken and nothing more will be.</summary>
    public Task Completion => mailbox.Reader.Completion;

    /// <summary>Cancelled once the member is cut off: its connection is then closed at once, not drained.</summary>
    public CancellationToken CutOff => cutOff.Token;

    public ValueTask<bool> WaitToTake(CancellationToken cancel) => mailbox.Reader.WaitToReadAsync(cancel);

    public bool TryTake(out TEvent message)
    {
        if (!mailbox.Reader.TryRead(out message!))
            return false;
        Interlocked.Add(ref heldBytes, -backlog.Weigh(message));
        return true;
    }

    internal void Post(TEvent message)
    {
        if (CutOff.IsCancellationRequested)
            return;
        var weight = backlog.Weigh(message);
        if (Interlocked.Add(ref heldBytes, weight) > backlog.Bytes || !mailbox.Writer.TryWrite(message))
            Cut();
    }

    internal void Close() => mailbox.Writer.TryComplete();

    /// <summary>
    /// Safe under the exchange's lock: whoever closes the connection hears of it on another thread, so an exchange that is
    /// posting to everybody never sees a member leave halfway through.
    /// </summary>
    internal void Cut()
    {
        Close();
        lock (cutOff)
        {
            if (!cutOff.IsCancellationRequested)
                _ = cutOff.CancelAsync();
        }
    }
}
