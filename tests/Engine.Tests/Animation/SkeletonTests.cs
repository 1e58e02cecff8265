/*
 * Plays clips of one monster skeleton on a test stage, moves time on with Advance, and checks the
 * events raised, the clip that follows and where an anchor point ends up.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Engine.Tests.Animation;

public class SkeletonTests : StageTest
{
    [Fact]
    public void A_clip_raises_its_event_once_and_hands_over_to_the_queued_one()
    {
        var (skeleton, events) = (Show(new Skeleton("monsters/0").At(500, 500)), new List<string>());
        skeleton.ClipEvent.Subscribe(null, events.Add);

        skeleton.Play("attack", thenLoop: "idle");
        Advance(5);

        Assert.Equal(["strike"], events);
        Assert.Equal("idle", skeleton.Main.ClipName);
    }

    [Fact]
    public void An_anchor_follows_the_pose_and_the_facing()
    {
        var skeleton = Show(new Skeleton("monsters/0").At(500, 500));
        var atRest = Mouth();
        Assert.True(atRest is { X: > 0, Y: < 0 });

        skeleton.FacesLeft = true;
        skeleton.Play("attack");
        Advance(0.45f);

        // Facing left alone would mirror the mouth to -atRest.X. Going 20 units further shows that
        // the attack pose moves it too: from 60 at rest it must pass -80.
        Assert.True(Mouth().X < -atRest.X - 20);

        Vector2 Mouth() => skeleton.Points("MOUTH")[0].PositionIn(SceneManager.Current) - skeleton.Position;
    }
}
