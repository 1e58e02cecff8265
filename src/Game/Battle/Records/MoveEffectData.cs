namespace Hatchvale.Game.Battle.Records;

/// <summary>One side effect of a move, with its chance in percent. Any target but <c>SELF</c> means the opponent.</summary>
public readonly record struct MoveEffectData(MOVE_EFFECT effect, MOVE_TARGET target, int chance)
{
    /// <summary>The status that the effect tries to cause, if it is of that sort.</summary>
    public STATUS? Status => effect switch
    {
        >= MOVE_EFFECT.POISONED and <= MOVE_EFFECT.DUMB => STATUS.POISON + (effect - MOVE_EFFECT.POISONED),
        >= MOVE_EFFECT.GUARDED and <= MOVE_EFFECT.BLAZING => STATUS.GUARD + (effect - MOVE_EFFECT.GUARDED),
        >= MOVE_EFFECT.ICE_CLOAK and <= MOVE_EFFECT.PSYCHOPATH => STATUS.ICE_CLOAK + (effect - MOVE_EFFECT.ICE_CLOAK),
        MOVE_EFFECT.BLUNTED => STATUS.BLUNT,
        MOVE_EFFECT.BLIND => STATUS.BLIND,
        MOVE_EFFECT.SLOWED => STATUS.SLOW,
        MOVE_EFFECT.FROSTBURN => STATUS.FROSTBURN,
        MOVE_EFFECT.ELECTROCUTED => STATUS.ELECTROCUTED,
        MOVE_EFFECT.FATIGUED => STATUS.FATIGUED,
        MOVE_EFFECT.STICKY => STATUS.STICKY,
        MOVE_EFFECT.HEALING => STATUS.HEAL,
        MOVE_EFFECT.POWERED => STATUS.MANA,
        MOVE_EFFECT.CHARGED_UP => STATUS.CHARGED_UP,
        _ => null,
    };
}
