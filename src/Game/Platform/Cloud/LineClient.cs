namespace Hatchvale.Game.Platform.Cloud;

/// <summary>
/// Holds a line for as long as it is on the stage, and hands over what has arrived once a frame. A client whose messages can
/// be done without may open another line when one that was up goes down: the listener hears of the loss as ever, and then of
/// the new line as of any other.
/// </summary>
public abstract class LineClient<TRequest, TEvent> : Node
{
    private ILine<TRequest, TEvent>? line;
    private bool owesNotice;
    private bool isUp;
    private bool isRetry;
    private int failures;
    private double retryAt = double.PositiveInfinity;

    /// <summary>Whether a connection is up or coming up.</summary>
    public bool IsConnected => line is not null;

    /// <summary>Seconds before each new attempt; the first follows the loss of a line that was up. Empty: never again.</summary>
    protected virtual IReadOnlyList<double> Retries => [];

    /// <summary>Starts afresh: an earlier connection is dropped, and nothing more is heard of it.</summary>
    public void Connect()
    {
        Drop();
        (owesNotice, isRetry, failures) = (false, false, 0);
        Open(asRetry: false);
    }

    /// <summary>What was sent still goes out, but nothing more comes in. The listener is told on the next frame.</summary>
    public void Disconnect()
    {
        owesNotice |= IsConnected;
        Drop();
        (isRetry, retryAt) = (false, double.PositiveInfinity);
    }

    protected abstract ILine<TRequest, TEvent> Open();

    protected abstract void Deliver(TEvent message);

    protected abstract void NotifyDisconnected();

    /// <summary>The line has come up, so losing it is worth another attempt.</summary>
    protected void MarkUp() => (isUp, isRetry, failures) = (true, false, 0);

    protected virtual void Drop()
    {
        line?.Dispose();
        line = null;
    }

    protected void Send(TRequest request) => line?.Send(request);

    protected override void OnUpdate()
    {
        if (line is { IsEnded: true })
        {
            Drop();
            owesNotice = true;
            if (NextAttempt() is { } seconds)
                retryAt = Time.RealElapsed + seconds;
        }
        else if (line is null && Time.RealElapsed >= retryAt)
        {
            Open(asRetry: true);
        }

        if (owesNotice)
        {
            owesNotice = false;
            NotifyDisconnected();
            return;
        }

        // A listener may disconnect or connect anew between two messages.
        for (var current = line; current is not null && current == line && current.TryReceive(out var message);)
            Deliver(message);
    }

    protected override void OnDestroy() => Drop();

    private void Open(bool asRetry)
    {
        (isUp, isRetry, retryAt) = (false, asRetry, double.PositiveInfinity);
        line = Open();
    }

    // A first connection that never comes up is told at once, as a ban or a missing server must be.
    private double? NextAttempt()
    {
        if (isUp)
            failures = 0;
        else if (!isRetry || ++failures >= Retries.Count)
            return null;
        return failures < Retries.Count ? Retries[failures] : null;
    }
}
