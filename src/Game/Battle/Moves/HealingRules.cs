/*
 * Heals the user by amounts that grow with its level, or strips harmful statuses from it, once
 * MoveEffects' SUCCESS_MOVE hook fires. HP goes through ChangeUserHp, so the shown heal and the
 * real one stay equal.
 */
using static Hatchvale.Game.Battle.Records.STATUS;

namespace Hatchvale.Game.Battle.Moves;

/// <summary>Move rules that restore or cleanse the user.</summary>
internal static class HealingRules
{
    public static void Recover(BattleAction action) => action.ChangeUserHp(Recovery(action));

    public static void Rest(BattleAction action) => action.ChangeUserHp(5 * action.subject.lv + 40);

    public static void MagicBubble(BattleAction action) => action.subject.RemoveAll(BURN, SENSITIVE);

    public static void Moonlight(BattleAction action)
    {
        Recover(action);
        // Recover has recorded only the HP, so the mana gain is written to dmgInfo separately
        // before it is applied.
        action.dmgInfo.mpHeal = Recovery(action);
        action.subject.ChangeMp(action.dmgInfo.mpHeal);
    }

    public static void CureHerb(BattleAction action)
    {
        Recover(action);
        action.subject.RemoveAll(BLEED, POISON, PARALYZED, BLIND);
    }

    public static void ReboneReflesh(BattleAction action)
    {
        // Taken before the removal, as the heal is paid per kind removed: at level 10, three kinds
        // give 35 * 3 = 105.
        var debuffs = action.subject.Debuffs();
        action.subject.RemoveAll(debuffs);
        action.ChangeUserHp((int)((20 + 1.5f * action.subject.lv) * debuffs.Length));
    }

    /// <summary>
    /// The cast covers only the level's part: level 5 gives 12 + 20 = 32.
    /// </summary>
    private static int Recovery(BattleAction action) => (int)(2.5f * action.subject.lv) + 20;
}
