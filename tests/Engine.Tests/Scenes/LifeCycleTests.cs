/*
 * Checks what happens to callbacks and nodes when their owner, scene or a neighbouring handler
 * ends or fails. Tests run frames with Step or Advance; an exception in a callback is held and
 * comes out of Step as a GameFaultException.
 */
using Hatchvale.Harness;

namespace Hatchvale.Engine.Tests.Scenes;

public class LifeCycleTests : StageTest
{
    [Fact]
    public void Routines_tweens_and_subscriptions_end_with_their_owner()
    {
        var (calls, signal, child) = (0, new Signal(), new Node());
        var parent = Show(new Node { child });
        // The callbacks belong to the child but the parent is destroyed, so ending has to reach
        // down the tree. Advancing by 2 passes the time of 1 at which the routine and the tween
        // would have called.
        child.After(1, () => calls++);
        child.FadeTo(0, 1).Then(() => calls++);
        signal.Subscribe(child, () => calls++);

        parent.Destroy();
        signal.Raise();
        Advance(2);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_only_the_scene()
    {
        // The service hangs under Stage.Services, not under the scene, and must outlive the change
        // of scene.
        var (old, service) = (Show(new Node()), new Node().AddTo(Stage.Services));
        SceneManager.Register("Next", () => new Node());
        var load = SceneManager.LoadInBackground("Next");

        Advance(1);
        Assert.Equal((SceneLoad.Loaded, false), (load.Progress, old.IsDestroyed));

        // Until this is set, the load stays at Loaded and the old scene stays alive.
        load.AllowActivation = true;
        Step();
        Assert.Equal(("Next", true, false), (SceneManager.CurrentName, old.IsDestroyed, service.IsDestroyed));
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        var (node, ran) = (Show(new Node()), false);
        node.After(0, () => throw new InvalidOperationException("broken"));
        node.After(0, () => ran = true);

        // Both callbacks are due in this one Step, which must run the second before it throws for
        // the first.
        Assert.Contains("broken", Assert.Throws<GameFaultException>(Step).Message);
        Assert.True(ran);
    }

    [Fact]
    public void A_raise_calls_the_handlers_as_they_stood_when_it_began()
    {
        var (signal, calls) = (new Signal(), "");
        signal.Subscribe(null, Once);
        signal.Subscribe(null, () => calls += "b");

        signal.Raise();
        signal.Raise();

        // The first raise gives "ab": Once removes itself and adds the "c" handler, which has to
        // wait for the next raise. The second gives "bc".
        Assert.Equal("abbc", calls);

        void Once()
        {
            calls += "a";
            signal.Unsubscribe(Once);
            signal.Subscribe(null, () => calls += "c");
        }
    }

    [Fact]
    public void A_failing_handler_does_not_keep_a_later_one_from_saving_on_quit()
    {
        var saved = false;
        Stage.Quitting.Subscribe(null, () => throw new InvalidOperationException("broken"));
        Stage.Quitting.Subscribe(null, () => saved = true);

        // Raise itself does not throw, so the handler that saves still runs; the fault comes out
        // in the next Step.
        Stage.Quitting.Raise();

        Assert.Contains("broken", Assert.Throws<GameFaultException>(Step).Message);
        Assert.True(saved);
    }
}
