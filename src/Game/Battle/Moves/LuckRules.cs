/*
 * Gives or takes statuses by chance when a move succeeds. Draws go through AddDrawn with a count
 * that is fixed or read from statuses in play, and a count of 0 adds nothing.
 */
using Hatchvale.Game.Battle.Rules;

namespace Hatchvale.Game.Battle.Moves;

/// <summary>Move rules that leave it to chance which statuses they give or take.</summary>
internal static class LuckRules
{
    public static void Badluck(BattleAction action) => action.target.AddDrawn(Dice.AnyDebuff, 2);

    public static void LuckyDay(BattleAction action) => action.subject.AddDrawn(Dice.AnyBuff, 2);

    public static void ParallelReality(BattleAction action) => action.target.AddDrawn(Dice.AnyDebuff, action.subject.StacksOf(STATUS.ENLIGHTEN));

    public static void FortuneSteal(BattleAction action) => action.subject.AddDrawn(Dice.AnyBuff, action.target.Has(STATUS.CURSED) ? 3 : 0);

    public static void FatesCollided(BattleAction action)
    {
        // Both counts are taken before anything is drawn, so what one side gains here cannot raise
        // the other side's number.
        var (debuffs, buffs) = (action.target.Debuffs().Length, action.subject.Buffs().Length);
        action.subject.AddDrawn(Dice.AnyBuff, debuffs);
        action.target.AddDrawn(Dice.AnyDebuff, buffs);
    }

    public static void ShadowSnatch(BattleAction action)
    {
        var buffs = action.target.Buffs();
        if (buffs.Length == 0)
            return;

        var stolen = Rng.Rules.Pick(buffs);
        // Takes a single stack from the target, and the user tries to add one of the same kind.
        action.target.status[stolen].SubtractStack();
        action.subject.TryAddStatus(stolen);
    }

    public static void Growth(BattleAction action)
    {
        var user = action.subject;
        // A tie gives both statuses once. Otherwise the higher stat decides which one is added,
        // and the roll of 50 whether it is added twice.
        if (user.physic == user.magic)
        {
            user.AddAll(STATUS.PUMP, STATUS.ENLIGHTEN);
            return;
        }

        var boost = user.physic > user.magic ? STATUS.PUMP : STATUS.ENLIGHTEN;
        user.AddStacks(boost, Dice.Roll(50) ? 2 : 1);
    }
}
