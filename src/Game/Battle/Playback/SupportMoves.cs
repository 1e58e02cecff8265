/*
 * Plays guards, buffs and hexes, and the stream of motes for drained health. The three moves are
 * iterators that the caller steps through, while Siphon only starts its effect and returns at
 * once. They differ in how they show the outcome: Guard shows none, Empower goes straight to the
 * numbers, and Hex uses Performance.Hit because it has a target that can dodge or block.
 */
using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Models;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>Moves that strike no blow.</summary>
internal static class SupportMoves
{
    private const float CastSeconds = 0.45f;
    private const float WaveSeconds = 0.5f;
    private const float WaveGapSeconds = 0.08f;
    private const int Waves = 4;

    /// <summary>The only kind of move without a hit: its outcome is empty, and would read as a miss.</summary>
    public static IEnumerator<Wait> Guard(Performance show)
    {
        // A guard of the normal element takes the mana colour and raises no surge.
        var isPlain = show.Move.elementType == ELEMENT.NORMAL;
        show.User.RaiseGuard(isPlain ? Palette.Mana.Top : show.Look.Color);
        if (!isPlain)
            show.Effects.Surge(show.User, show.Look);
        // Without a yield statement this would not compile as an iterator; this one ends the move
        // without any wait.
        yield break;
    }

    /// <summary>
    /// Everything is shown on the user. The numbers are dealt directly, since Hit would draw an
    /// impact or a dodge on the opponent.
    /// </summary>
    public static IEnumerator<Wait> Empower(Performance show)
    {
        show.User.Perform(MonsterView.Cheer);
        show.Effects.Sigil(show.User, show.Look.Light, 2 * CastSeconds);
        show.Effects.Surge(show.User, show.Look);
        yield return Wait.Seconds(CastSeconds);
        show.User.FlashFor(CastSeconds);
        show.Effects.Flash(EffectArt.Ring, show.User.Body, 620, show.Look.Light, CastSeconds).Growing(0.2f);
        show.Numbers.DealDamage(1);
    }

    /// <summary>Rings of the element roll across the field and close over the target.</summary>
    public static IEnumerator<Wait> Hex(Performance show)
    {
        yield return show.User.Strike(ModelController.Cast, CastSeconds);
        var (from, to) = (show.User.Muzzle, show.Target.Body);
        // The motes live as long as a ring travels, and head along the same line.
        var drift = show.Look.Motes with { Direction = Arc.AngleOf(to - from), Spread = 22, Speed = 1700, Gravity = 0, Life = WaveSeconds };
        show.Effects.Scatter(drift, from, 16, Waves * WaveGapSeconds);
        for (var wave = 0; wave < Waves; wave++)
        {
            // A ring lives 0.7 s but needs 0.5 s to arrive, so it is still visible as it closes
            // over the target.
            var ring = show.Effects.Flash(EffectArt.Ring, from, 420, wave % 2 == 0 ? show.Look.Color : show.Look.Light, 1.4f * WaveSeconds);
            ring.Growing(0.2f).Scale = new Vector2(0.45f, 1);
            ring.MoveTo(to, WaveSeconds, Ease.Linear);
            yield return Wait.Seconds(WaveGapSeconds);
        }

        // The loop has used 4 * 0.08 = 0.32 s, and the remaining 0.18 s bring the hit to the
        // moment the first ring arrives. The waves' gaps together must not exceed WaveSeconds, or
        // this wait turns negative.
        yield return Wait.Seconds(WaveSeconds - Waves * WaveGapSeconds);
        show.Hit();
    }

    /// <summary>Drained health floats over from the target.</summary>
    public static void Siphon(Performance show)
    {
        var (from, to) = (show.Target.Body, show.User.Body);
        var stream = StatusLook.Drain.MotesOver(show.Target.Extent / 2) with { Direction = Arc.AngleOf(to - from), Spread = 8, Speed = 1300 };
        // Distance over speed ends each mote's life about where the user stands: 650 apart at a
        // speed of 1300 gives 0.5 s.
        show.Effects.Scatter(stream with { Life = Vector2.Distance(from, to) / stream.Speed }, from, 30, 3 * WaveSeconds);
    }
}
