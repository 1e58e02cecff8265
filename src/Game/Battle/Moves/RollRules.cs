/*
 * Raises an action's bonus break or critical rate from statuses in play, before that roll is made.
 * MoveEffects hangs these rules at CALCULATE_BREAK and CALCULATE_CRITICAL.
 */
namespace Hatchvale.Game.Battle.Moves;

/// <summary>Move rules that change the break or the critical roll.</summary>
internal static class RollRules
{
    private const int Certain = 9999;

    /// <summary>
    /// Three stacks add 75. They are only read here, as DamageRules.MountainFall still needs them.
    /// </summary>
    public static void MountainFall(BattleAction action) => action.bonusBreakRate += 25 * action.subject.StacksOf(STATUS.FORTIFY);

    public static void FirePunch(BattleAction action) => action.bonusBreakRate += action.subject.Has(STATUS.BLAZING) ? 50 : 0;

    public static void JungleAmbush(BattleAction action) => action.bonusCritRate += action.target.Has(STATUS.SLOW) ? 50 : 0;

    public static void GlacialCrash(BattleAction action)
    {
        // Sets the rate rather than adding to it, so earlier bonuses are replaced.
        if (action.target.Has(STATUS.FROZEN))
            action.bonusCritRate = Certain;
    }
}
