/*
 * Plays missile and beam moves as iterators that hand out one wait at a time, so nothing happens
 * until the caller asks for the next. Both begin with a gathering effect at the muzzle, timed to
 * end with the cast. The outcome then arrives in parts through Performance.Hit, counted from 1;
 * the last number must equal the total, or the bars never show the whole outcome.
 */
using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Models;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>Moves that leave the monster's mouth or gun.</summary>
internal static class RangedMoves
{
    private const float AimSeconds = 0.45f;
    private const float ReloadSeconds = 0.2f;
    private const float ChargeSeconds = 0.6f;
    private const float PulseSeconds = 0.22f;
    private const int Pulses = 3;

    /// <summary>Fires missiles in the element's own manner, the last the largest.</summary>
    public static IEnumerator<Wait> Shoot(Performance show, int shots)
    {
        var (user, look) = (show.User, show.Look);
        show.Effects.Gather(look, user.Muzzle, AimSeconds);
        for (var shot = 1; shot <= shots; shot++)
        {
            // Three shots leave at 0.45, 0.65 and 0.85 s, as only the first waits for the full
            // aim.
            yield return user.Strike(ModelController.Cast, shot == 1 ? AimSeconds : ReloadSeconds);
            show.Effects.Flash(EffectArt.Blast, user.Muzzle, 200, look.Light, ReloadSeconds).Growing(0.4f);
            show.Fire(user.Muzzle, (shot == shots ? 250 : 170) * show.Strength, look.Flight, shot, shots);
        }

        // The last missile is still in the air here, and its hit must come before the move ends.
        yield return Wait.Seconds(look.Flight.Seconds + ReloadSeconds);
    }

    /// <summary>Charges up, then holds a beam on the target.</summary>
    public static IEnumerator<Wait> Burn(Performance show)
    {
        // Three pulses and the closing wait: (3 + 1) * 0.22 = 0.88 s, so the beam lasts exactly as
        // long as the steps after it.
        const float seconds = (Pulses + 1) * PulseSeconds;
        var user = show.User;
        show.Effects.Gather(show.Look, user.Muzzle, ChargeSeconds);
        yield return user.Strike(ModelController.Cast, ChargeSeconds);

        // Muzzle and aim go in as functions, so the beam can read them anew while the models move.
        show.Effects.Air.GetEffect<Beam>().Init(show.Look, 84 * show.Strength, () => user.Muzzle, () => show.Aim, seconds);
        user.Speed = 0.25f;
        for (var pulse = 1; pulse <= Pulses; pulse++)
        {
            show.Effects.Flash(EffectArt.Blast, user.Muzzle, 190, show.Look.Light, 2 * PulseSeconds).Growing(0.6f);
            yield return Wait.Seconds(PulseSeconds);
            show.Hit(pulse, Pulses);
        }

        yield return Wait.Seconds(PulseSeconds);
        user.Speed = 1;
    }
}
