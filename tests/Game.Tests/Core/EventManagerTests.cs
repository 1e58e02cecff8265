/*
 * Checks the static event hub through the order of letters that listeners append to calls. The
 * constructor adds the first EventManager to Stage.Services, and the static methods work through
 * it. Listeners belong to a node, and actions for the next frame wait in a queue until Step.
 */
namespace Hatchvale.Game.Tests.Core;

public sealed class EventManagerTests : IDisposable
{
    private readonly Sandbox game = new();
    private string calls = "";

    public EventManagerTests() => Stage.Services.Add(new EventManager());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Living_listeners_run_in_order_and_stay_with_the_first_hub()
    {
        var gone = new Node();
        EventManager.StartListening(Stage.Services, EventNames.UpdateUI, () => calls += "a");
        EventManager.StartListening(gone, EventNames.UpdateUI, () => calls += "b");
        EventManager.StartListening(Stage.Services, EventNames.UpdateUI, () => calls += "c");
        // Destroying the owner silences "b" without a StopListening call.
        gone.Destroy();

        // A second hub destroys itself, and the listeners of the first stay in force.
        var second = new EventManager().AddTo(SceneManager.Current);
        EventManager.TriggerEvent(EventNames.UpdateUI);

        Assert.Equal(("ac", true), (calls, second.IsDestroyed));
    }

    [Fact]
    public void A_listener_added_twice_runs_twice_until_one_is_stopped()
    {
        void Listener() => calls += "a";
        EventManager.StartListening(Stage.Services, EventNames.UpdateUI, Listener);
        EventManager.StartListening(Stage.Services, EventNames.UpdateUI, Listener);
        EventManager.TriggerEvent(EventNames.UpdateUI);

        // Takes away one of the two entries, so the triggers add two letters and then one.
        EventManager.StopListening(EventNames.UpdateUI, Listener);
        EventManager.StopListening("never_heard", Listener);
        EventManager.TriggerEvent(EventNames.UpdateUI);
        EventManager.TriggerEvent("never_heard");

        Assert.Equal("aaa", calls);
    }

    [Fact]
    public void The_next_frame_empties_the_queue_even_while_time_stands_still()
    {
        Time.Scale = 0;
        // "b" is queued while the queue is being emptied, and still runs in the same step, after
        // "a".
        EventManager.AddEventNextFrame(() => EventManager.AddEventNextFrame(() => calls += "b"));
        EventManager.AddEventNextFrame(() => calls += "a");
        Assert.Equal("", calls);

        game.Step();

        Assert.Equal("ab", calls);
    }
}
