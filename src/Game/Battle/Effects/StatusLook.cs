/*
 * Maps each status to the way it shows on a monster. Of looks a status up in a fixed table, and
 * MotesOver turns the look found into a particle style sized to the monster. StatusAura uses both,
 * and groups looks by their Mote, so statuses that name the same shape share one emitter there.
 */
using Hatchvale.Engine.Animation;
using static Hatchvale.Game.Battle.Records.BODY_BONE;
using static Hatchvale.Game.Battle.Records.STATUS;

namespace Hatchvale.Game.Battle.Effects;

/// <summary>How a status shows on a monster: where, in what colour, and with which shapes drifting up or down.</summary>
public sealed record StatusLook(BODY_BONE Bone, Color Color, string Mote, bool Sinks = false)
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// looks that use them. Moved below, they would still be unset when the looks copy them.
    /// </summary>
    private static readonly Color Toxic = Color.Hex(0xD58CFF), Fiery = Color.Hex(0xFF9440), Bloody = Color.Hex(0xFF5A66),
        Charged = Color.Hex(0xFFE14D), Dull = Color.Hex(0xC9C4E6), Icy = Color.Hex(0x9FEFFF), Hexed = Color.Hex(0xA583F5),
        Healthy = Palette.Health.Top, Magic = Palette.Mana.Top, Strong = Color.Hex(0xFFC94A), Arcane = Color.Hex(0xFF9BE0);

    /// <summary>
    /// Stands outside the table, so no status leads to it through Of.
    /// </summary>
    public static readonly StatusLook ManaLoss = new(BODY, Magic, "mana", Sinks: true);

    /// <summary>
    /// Must stay above the table, which reuses this same look for HEAL; below it, that entry would
    /// be null.
    /// </summary>
    public static readonly StatusLook Drain = new(NONE, Healthy, "cross");

    /// <summary>
    /// A status without an entry gives null from Of, and StatusAura then skips it. Mote must name a
    /// picture under effects/motes; those in capitals, such as FIRE, are the ones that ElementLook
    /// loads for its elements.
    /// </summary>
    private static readonly Dictionary<STATUS, StatusLook> ByStatus = new()
    {
        [POISON] = new(BODY, Toxic, "POISON") { Stains = true },
        [BURN] = new(BODY, Fiery, "FIRE") { Stains = true },
        [BLEED] = new(BODY, Bloody, "blood", Sinks: true),
        [PARALYZED] = new(BODY, Charged, "ELECTRIC") { Stains = true },
        [SLEEP] = new(BODY, Dull, "snore"),
        [FROZEN] = new(NONE, Icy, "ICE") { Stains = true },
        [CURSED] = new(BODY, Hexed, "DARK") { Stains = true },
        [SILENCE] = new(BODY, Dull, "hush"),
        [TAUNT] = new(BODY, Dull, "anger"),
        [BROKEN] = Lowered(BODY),
        [SENSITIVE] = Lowered(BODY),
        [WEAKEN] = Lowered(BODY),
        [DUMB] = Lowered(BODY),
        [SLOW] = Lowered(BODY),
        [BLIND] = Lowered(EYE),
        [BLUNT] = Lowered(BODY),
        [STICKY] = new(NONE, Toxic, "goo", Sinks: true),
        [ELECTROCUTED] = new(BODY, Charged, "ELECTRIC", Sinks: true),
        [FATIGUED] = new(NONE, Dull, "WATER", Sinks: true),
        [FROSTBURN] = new(BODY, Icy, "ICE", Sinks: true),
        [HEAL] = Drain,
        [MANA] = new(NONE, Magic, "mana"),
        [GUARD] = new(NONE, Strong, "shield"),
        [FORTIFY] = Raised(BODY, Strong),
        [ENCHANT] = Raised(NONE, Arcane),
        [PUMP] = Raised(BODY, Strong),
        [ENLIGHTEN] = Raised(BODY, Arcane),
        [QUICK] = Raised(NONE, Strong),
        [HAWKEYE] = Raised(EYE, Strong),
        [DIRE] = Raised(NONE, Strong),
        [BLAZING] = new(NONE, Fiery, "FIRE"),
        [CHARGED_UP] = new(BODY, Charged, "ELECTRIC"),
    };

    /// <summary>Whether the monster takes on the colour while the status lasts.</summary>
    public bool Stains { get; private init; }

    /// <summary>Null for a kind that has no behaviour.</summary>
    public static StatusLook? Of(STATUS status) => ByStatus.GetValueOrDefault(status);

    /// <summary>Its shapes, drifting over a monster of some size.</summary>
    public ParticleStyle MotesOver(Vector2 extent) => new(EffectArt.Get($"motes/{Mote}"))
    {
        Size = 72,
        Speed = 240,
        Direction = Sinks ? 90 : -90,
        Spread = 20,
        EndScale = 0.8f,
        Spin = 0,
        IsUpright = true,
        Area = extent * 0.7f,
    };

    /// <summary>
    /// Shared by the statuses that show a rising arrow shape; the colour does not reach the motes,
    /// since MotesOver leaves it out.
    /// </summary>
    private static StatusLook Raised(BODY_BONE bone, Color color) => new(bone, color, "up");

    /// <summary>
    /// The counterpart that sinks: Sinks turns the direction from -90 to 90, which is downwards
    /// here as y grows towards the ground.
    /// </summary>
    private static StatusLook Lowered(BODY_BONE bone) => new(bone, Dull, "down", Sinks: true);
}
