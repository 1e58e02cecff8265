namespace Hatchvale.Game.Platform.Cloud;

/// <summary>Holds a line for as long as it is on the stage, and hands over what has arrived once a frame.</summary>
public abstract class LineClient<TRequest, TEvent> : Node
{
    private ILine<TRequest, TEvent>? line;
    private bool owesNotice;

    /// <summary>Whether a connection is up or coming up.</summary>
    public bool IsConnected => line is not null;

    /// <summary>Starts afresh: an earlier connection is dropped, and nothing more is heard of it.</summary>
    public void Connect()
    {
        Drop();
        owesNotice = false;
        line = Open();
    }

    /// <summary>What was sent still goes out, but nothing more comes in. The listener is told on the next frame.</summary>
    public void Disconnect()
    {
        owesNotice |= IsConnected;
        Drop();
    }

    protected abstract ILine<TRequest, TEvent> Open();

    protected abstract void Deliver(TEvent message);

    protected abstract void NotifyDisconnected();

    protected virtual void Drop()
    {
        line?.Dispose();
        line = null;
    }

    protected void Send(TRequest request) => line?.Send(request);

    protected override void OnUpdate()
    {
        if (line is { IsEnded: true })
            Disconnect();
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
}
