namespace Hatchvale.Engine.Scenes;

/// <summary>
/// An event whose subscriptions end with their owners. A raise calls the handlers as they stood when it began,
/// and one that fails does not keep the others from their turn.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private protected Subscription[] Subscriptions { get; private set; } = [];

    /// <summary>Adds a handler that lasts as long as <paramref name="owner"/>; without an owner it lasts until it is removed.</summary>
    public void Subscribe(Node? owner, THandler handler) => Subscriptions = [.. Subscriptions.Where(each => each.IsLive), new(owner, handler)];

    public void Unsubscribe(THandler handler)
    {
        var index = Array.FindLastIndex(Subscriptions, each => each.Handler.Equals(handler));
        if (index >= 0)
            Subscriptions = [.. Subscriptions[..index], .. Subscriptions[(index + 1)..]];
    }

    public void Clear() => Subscriptions = [];

    private protected readonly record struct Subscription(Node? Owner, THandler Handler)
    {
        public bool IsLive => Owner is not { IsDestroyed: true };
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsLive)
                Log.Guard(subscription.Handler);
        }
    }

    /// <summary>Raises it, with <paramref name="afterEach"/> called after every handler that was called.</summary>
    public void Raise(Action afterEach)
    {
        foreach (var subscription in Subscriptions)
        {
            if (!subscription.IsLive)
                continue;
            Log.Guard(subscription.Handler);
            Log.Guard(afterEach);
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsLive)
                Log.Guard(subscription.Handler, value);
        }
    }
}
