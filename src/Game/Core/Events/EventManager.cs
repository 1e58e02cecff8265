/*
 * Connects senders and listeners that know only a shared event name, through one live hub node
 * reached by static methods. StartListening creates a name's Signal on first use, and TriggerEvent
 * raises it at once, or does nothing if nobody has ever listened. Callbacks from AddEventNextFrame
 * wait in a queue that OnUpdate empties.
 */
namespace Hatchvale.Game.Core.Events;

/// <summary>Events named by text (see <see cref="EventNames"/>), and a queue of callbacks for the next frame.</summary>
public sealed class EventManager : Node
{
    private static EventManager? instance;

    private readonly Dictionary<string, Signal> eventDictionary = [];
    private readonly Queue<Action> eventStack = [];

    public static EventManager? Instance => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public static void StartListening(Node owner, string eventName, Action listener)
    {
        // Without a live hub the listener is dropped silently, so the hub must exist before anyone
        // subscribes; AddEventNextFrame throws instead.
        if (Instance is not { } hub)
            return;
        if (!hub.eventDictionary.TryGetValue(eventName, out var signal))
            hub.eventDictionary[eventName] = signal = new Signal();
        signal.Subscribe(owner, listener);
    }

    public static void StopListening(string eventName, Action listener) => Find(eventName)?.Unsubscribe(listener);

    public static void TriggerEvent(string eventName) => Find(eventName)?.Raise();

    public static void AddEventNextFrame(Action listener) =>
        (Instance ?? throw new InvalidOperationException("The event hub has not started.")).eventStack.Enqueue(listener);

    protected override void OnCreate()
    {
        // A second hub destroys itself, while one created after the first was destroyed takes its
        // place.
        if (Instance is null)
            instance = this;
        else
            Destroy();
    }

    protected override void OnUpdate()
    {
        // Runs until the queue is empty, so a callback added by another callback runs in this same
        // pass.
        while (eventStack.TryDequeue(out var listener))
            Log.Guard(listener);
    }

    private static Signal? Find(string eventName) => Instance?.eventDictionary.GetValueOrDefault(eventName);
}
