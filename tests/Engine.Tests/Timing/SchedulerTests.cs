/*
 * Checks the order and timing of waits, main-thread callbacks, routines and tweens by stepping the
 * stage through simulated time.
 */
namespace Hatchvale.Engine.Tests.Timing;

public class SchedulerTests : StageTest
{
    [Fact]
    public void Stopping_game_time_leaves_real_waits_and_posted_callbacks_running()
    {
        var (node, ran) = (Show(new Node()), "");
        Time.Scale = 0;
        node.After(0.1f, () => ran += " scaled");
        node.After(Wait.RealSeconds(0.1f), () => ran += " real");
        Task.CompletedTask.OnMainThread(() => ran += "posted");
        // Even a callback on a finished task waits for a frame instead of running at once.
        Assert.Equal("", ran);

        Advance(1);

        Assert.Equal("posted real", ran);
    }

    [Fact]
    public void A_ticking_routine_does_not_drift_on_uneven_frames()
    {
        var ticks = 0;
        Show(new Node()).Run(Tick());

        // 1000 frames of 0.07 s make 70 s. If each wait began at the frame that ended the last, it
        // would take 15 frames, or 1.05 s, and only 66 ticks would fit.
        for (var frame = 0; frame < 1000; frame++)
            Stage.Tick(0.07f);

        Assert.InRange(ticks, 69, 70);

        IEnumerator<Wait> Tick()
        {
            for (; ; ticks++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_new_tween_of_a_property_replaces_the_running_one()
    {
        var (node, finished) = (Show(new Node()), false);
        node.MoveTo(new Vector2(100, 0), 2).Then(() => finished = true);
        node.FadeTo(0.5f, 2);
        // Replaces the first move, whose Then must not run, while the fade goes on because it
        // drives another property.
        node.MoveTo(new Vector2(0, 50), 1);

        Advance(3);

        Assert.Equal((new Vector2(0, 50), 0.5f, false), (node.Position, node.Opacity, finished));
    }

    [Fact]
    public void Every_easing_runs_from_zero_to_one() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0, 1), (MathF.Round(ease.At(0), 3), MathF.Round(ease.At(1), 3))));
}
