/*
 * Maps statuses, and the drain and mana damage steps, to a visual effect id and the body point
 * where it belongs. The table is fixed data, and callers go through Of, which also covers a status
 * with no row.
 */
using static Hatchvale.Game.Battle.Records.BODY_BONE;

namespace Hatchvale.Game.Battle.Script;

/// <summary>A visual effect, by its id, at a point of a monster's model.</summary>
public readonly record struct BoneEffectData(BODY_BONE bone, int vfxId);

/// <summary>Which effect shows each status, and where on the monster.</summary>
public static class StepEffects
{
    public static readonly BoneEffectData DrainHp = new(NONE, 147);
    public static readonly BoneEffectData DamageMp = new(BODY, 136);

    /// <summary>
    /// The values are nullable so that a missing key reads as null. With a plain struct, a failed
    /// lookup would give a default value that looks like a real effect with id 0.
    /// </summary>
    private static readonly Dictionary<STATUS, BoneEffectData?> ByStatus = new()
    {
        [STATUS.POISON] = new(BODY, 120), [STATUS.BURN] = new(BODY, 121), [STATUS.BLEED] = new(BODY, 122),
        [STATUS.PARALYZED] = new(BODY, 123), [STATUS.SLEEP] = new(BODY, 124), [STATUS.FROZEN] = new(NONE, 125),
        [STATUS.CURSED] = new(BODY, 126), [STATUS.SILENCE] = new(BODY, 127), [STATUS.TAUNT] = new(BODY, 128),
        [STATUS.BROKEN] = new(BODY, 129), [STATUS.SENSITIVE] = new(BODY, 130), [STATUS.WEAKEN] = new(BODY, 131),
        [STATUS.DUMB] = new(BODY, 132), [STATUS.SLOW] = new(BODY, 133), [STATUS.BLIND] = new(EYE, 134),
        [STATUS.BLUNT] = new(BODY, 135), [STATUS.STICKY] = new(NONE, 118), [STATUS.ELECTROCUTED] = new(BODY, 119),
        [STATUS.FATIGUED] = new(NONE, 65), [STATUS.FROSTBURN] = new(BODY, 158),

        [STATUS.HEAL] = new(NONE, 137), [STATUS.MANA] = new(NONE, 138), [STATUS.GUARD] = new(NONE, 139),
        [STATUS.FORTIFY] = new(BODY, 140), [STATUS.ENCHANT] = new(NONE, 141), [STATUS.PUMP] = new(BODY, 142),
        [STATUS.ENLIGHTEN] = new(BODY, 143), [STATUS.QUICK] = new(NONE, 144), [STATUS.HAWKEYE] = new(EYE, 145),
        [STATUS.DIRE] = new(NONE, 146), [STATUS.BLAZING] = new(NONE, 110), [STATUS.CHARGED_UP] = new(BODY, 151),
    };

    /// <summary>
    /// Gives null for a status without a row, so a caller must check before using the bone or the
    /// id.
    /// </summary>
    public static BoneEffectData? Of(STATUS status) => ByStatus.GetValueOrDefault(status);
}
