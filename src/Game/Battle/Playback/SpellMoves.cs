/*
 * Plays the moves that strike at the target's place without anything leaving the user's muzzle.
 * Each iterator first yields the shared chant, then sets off effects whose lengths are worked out
 * from the same constants as its waits, so changing a count or a duration keeps the two in step.
 * Damage goes through Performance, either by a direct Hit or by missiles that carry their own.
 */
using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Models;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>Moves that are conjured where the target stands.</summary>
internal static class SpellMoves
{
    private const float ChantSeconds = 0.5f;
    private const float GatherSeconds = 0.45f;
    private const float TravelSeconds = 0.4f;
    private const float GustSeconds = 0.3f;
    private const float DropSeconds = 0.2f;
    private const int Gusts = 3;
    private const int Drops = 4;

    /// <summary>
    /// Converted once from world units with y up, two units below the origin; the storm keeps this
    /// height all along.
    /// </summary>
    private static readonly Vector2 StormStart = Camera.FromUnits(0, -2);

    /// <summary>The element gathers on the target, and bursts out of the ground beneath it.</summary>
    public static IEnumerator<Wait> Eruption(Performance show)
    {
        yield return Chant(show);
        // Lasts 1.125 s, well past the 0.45 s of gathering, so the sigil is still there when the
        // ground bursts.
        show.Effects.Sigil(show.Target, show.Look.Light, 2.5f * GatherSeconds);
        show.Effects.Gather(show.Look, show.Target.Body, GatherSeconds);
        yield return Wait.Seconds(GatherSeconds);
        show.Effects.Surge(show.Target, show.Look);
        show.Hit();
    }

    /// <summary>A whirlwind full of the element rises in the middle of the field and wanders onto the target. It rages even when it misses.</summary>
    public static IEnumerator<Wait> Storm(Performance show)
    {
        // 0.4 + (3 + 1) * 0.3 = 1.6 s, while the waits below add up to 1.3 s, so the whirl
        // outlives the last gust.
        const float seconds = TravelSeconds + (Gusts + 1) * GustSeconds;
        yield return Chant(show);
        var whirl = show.Effects.Flash(EffectArt.Whirl, StormStart, 640, show.Look.Light, seconds).Rising().Whirling();
        // Only the horizontal position comes from the target, so the whirl slides sideways and
        // arrives as the first gust hits.
        whirl.MoveTo(show.Target.Home with { Y = StormStart.Y }, TravelSeconds, Ease.InOutQuad);
        show.Effects.Dust(StormStart);
        yield return Wait.Seconds(TravelSeconds);
        show.Effects.Scatter(show.Look.Motes with { Spread = 70, Speed = 1100, Gravity = 0 }, show.Target.Home, 30, Gusts * GustSeconds);
        for (var gust = 1; gust <= Gusts; gust++)
        {
            // For a miss, Hit only makes the target dodge, so the impact is drawn here, at half
            // strength.
            if (!show.Lands)
                show.Effects.Impact(show.Look, show.Target.Body, show.Strength / 2);
            show.Hit(gust, Gusts);
            yield return Wait.Seconds(GustSeconds);
        }
    }

    /// <summary>The element's missiles fall out of the sky, the last of them huge.</summary>
    public static IEnumerator<Wait> Downpour(Performance show)
    {
        var (fall, facing) = (new Flight(GustSeconds), show.User.Facing);
        // Up is negative here, so this point lies 1100 above the target and 520 back towards the
        // user.
        var sky = show.Target.Home - new Vector2(facing * 520, 1100);
        yield return Chant(show);
        show.Effects.Sigil(show.Target, show.Look.Light, (Drops + 3) * DropSeconds);
        // The angle follows the line from sky to target: an offset of 520 by 1100 is about 65
        // degrees, which is 90 - 25 for a facing of 1. Change both together, or the rain and the
        // missiles fall at different slants.
        var rain = show.Look.Motes with { Direction = 90 - facing * 25, Spread = 6, Speed = 2200, Gravity = 0, EndScale = 1 };
        show.Effects.Scatter(rain with { Area = new Vector2(900, 100) }, sky, 44, (Drops + 1) * DropSeconds);
        for (var drop = 1; drop <= Drops; drop++)
        {
            show.Fire(sky + new Vector2(Rng.Effects.Range(-300f, 300f), 0), drop == Drops ? 440 : 230, fall, drop, Drops);
            // Drops start 0.2 s apart but fall for 0.3 s, so they overlap. After the last, the
            // wait is the whole fall, which makes the surge and the shake meet its landing.
            yield return Wait.Seconds(drop < Drops ? DropSeconds : fall.Seconds);
        }

        show.Effects.Surge(show.Target, show.Look);
        show.Field.Camera.ShakeHard();
        yield return Wait.Seconds(DropSeconds);
    }

    /// <summary>
    /// Starts the effects at once but does not wait itself: the caller must yield the result, or
    /// the spell begins during the cast.
    /// </summary>
    private static Wait Chant(Performance show)
    {
        show.Effects.Sigil(show.User, show.Look.Light, 2 * ChantSeconds);
        show.Effects.Gather(show.Look, show.User.Body, ChantSeconds);
        return show.User.Strike(ModelController.Cast, ChantSeconds);
    }
}
