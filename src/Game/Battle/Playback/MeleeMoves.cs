/*
 * Acts out melee attacks as routines that Choreography selects and the playback runs step by step.
 * Dash and Slam both carry the user to StrikingPlace, show each blow through Land and end with
 * HopHome. Movements and strikes that are started without a yield run alongside what follows, so
 * the waits after them must match their lengths.
 */
using Hatchvale.Engine.Animation;
using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Models;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>Moves that take the monster across the field.</summary>
internal static class MeleeMoves
{
    /// <summary>
    /// Together these have to fit the seconds that Choreography gives. A dash with one blow takes
    /// 0.16 + 0.24 + 0.18 + 0.32 = 0.9 of its 1.4, and a slam 0.32 + 0.55 + 0.36 + 0.32 = 1.55 of
    /// its 1.9.
    /// </summary>
    private const float CrouchSeconds = 0.16f;
    private const float DashSeconds = 0.24f;
    private const float FollowUpSeconds = 0.2f;
    private const float LingerSeconds = 0.18f;
    private const float ReturnSeconds = 0.32f;
    private const float JumpSeconds = 0.55f;
    private const float JumpHeight = 230;

    /// <summary>Rears back, dashes in, strikes, and hops home.</summary>
    public static IEnumerator<Wait> Dash(Performance show, int blows)
    {
        var user = show.User;
        // Not waited for: the strike spans crouch and dash, so it is timed to end as the user
        // arrives.
        user.Strike(ModelController.Attack, CrouchSeconds + DashSeconds);
        yield return Wait.Seconds(CrouchSeconds);
        show.Effects.Dust(user.Position);
        LeaveWake(show);
        user.MoveTo(StrikingPlace(show), DashSeconds, Ease.InQuad);
        yield return Wait.Seconds(DashSeconds);
        for (var blow = 1; blow <= blows; blow++)
        {
            // The first blow's strike has already played during the dash, so only later blows need
            // a new one.
            if (blow > 1)
                yield return user.Strike(ModelController.Attack, FollowUpSeconds);
            Land(show, blow, blows);
            yield return Wait.Seconds(LingerSeconds);
        }

        yield return HopHome(user);
    }

    /// <summary>Gathers its strength, leaps high and comes down on the target.</summary>
    public static IEnumerator<Wait> Slam(Performance show)
    {
        var user = show.User;
        show.Effects.Gather(show.Look, user.Body, 2 * CrouchSeconds);
        yield return Wait.Seconds(2 * CrouchSeconds);
        show.Effects.Dust(user.Position);
        // The leap is not waited for, but the strike below lasts just as long, so waiting for that
        // covers both.
        user.Leap(StrikingPlace(show), JumpHeight, JumpSeconds);
        yield return user.Strike(ModelController.Attack, JumpSeconds);
        show.Effects.Surge(show.Target, show.Look);
        show.Effects.Dust(show.Target.Position, count: 12);
        show.Field.Camera.ShakeHard();
        Land(show, 1, 1);
        yield return Wait.Seconds(2 * LingerSeconds);
        yield return HopHome(user);
    }

    /// <summary>
    /// Measured from the target's home, so a flinch or other movement does not shift it. With
    /// reaches of 100 and 150 and a Facing of 1, the user stops 200 to the left, a little closer
    /// than the two reaches added up.
    /// </summary>
    private static Vector2 StrikingPlace(Performance show) =>
        show.Target.Home - new Vector2(show.User.Facing * (show.User.Reach + show.Target.Reach) * 0.8f, 0);

    private static void Land(Performance show, int blow, int blows)
    {
        // Comes before the check, so that a miss or a blocked blow is still reported. Only the
        // flash is reserved for blows that land unblocked.
        show.Hit(blow, blows);
        if (!show.Lands || show.IsBlocked)
            return;
        // Odd blows flash the way the user faces and even ones are mirrored, which tells the
        // second blow of a dash from the first.
        var side = blow % 2 == 1 ? show.User.Facing : -show.User.Facing;
        show.Effects.Flash(show.Look.Mark, show.Target.Body, 440 * show.Strength, show.Look.Light, 0.4f)
            .Facing(side).Growing(1.35f, share: 0.4f).Turning(-18, 0);
    }

    private static void LeaveWake(Performance show)
    {
        var streaks = new ParticleStyle(EffectArt.Streak, show.Look.Light, Color.White)
        {
            Size = 260,
            Speed = 2200,
            Direction = show.User.FacesLeft ? 180 : 0,
            Spread = 0,
            Spin = 0,
            Life = DashSeconds,
            Area = show.User.Extent * 0.8f,
        };
        // Scattered for as long as the dash lasts, from the body's place at its start.
        show.Effects.Scatter(streaks, show.User.Body, 12, DashSeconds);
    }

    /// <summary>
    /// Returns the tween so that callers can wait until the user is home. The hop rises to a
    /// quarter of the slam's height, 57.5.
    /// </summary>
    private static Tween HopHome(ModelController user) => user.Leap(user.Home, JumpHeight / 4, ReturnSeconds);
}
