/*
 * Holds the balance numbers of the quests as two lookups by type, each giving one row whose index
 * is level - 1.
 */
using static Hatchvale.Game.Arena.Season.AreanaAchievementType;

namespace Hatchvale.Game.Arena.Season;

/// <summary>What each level of each arena quest asks for, and the pass points it gives.</summary>
public static class ArenaQuestTable
{
    /// <summary>
    /// Every row below needs this many numbers, since callers index it with levels up to this one.
    /// </summary>
    public const int MAX_QUEST_LEVEL = 5;

    /// <summary>
    /// Counts are per level, not running totals, because progress restarts at 0: BATTLE_WIN asks
    /// for 1 win, then 10 more.
    /// </summary>
    public static int[] Requirements(AreanaAchievementType type) => type switch
    {
        BATTLE_WIN => [1, 10, 30, 60, 100],
        BATTLE_ADVANTAGE_LESS_EFFECTIVE => [3, 9, 18, 30, 50],
        BATTLE_CAUSE_SUPER_EFFECTIVE or BATTLE_CAUSE_STICKY => [10, 50, 100, 200, 400],
        BATTLE_CAUSE_BREAK => [2, 5, 10, 20, 35],
        BATTLE_CAUSE_CRIT => [3, 10, 19, 45, 60],
        BATTLE_CAUSE_TAUNT or BATTLE_CAUSE_BLUNT => [3, 10, 15, 20, 25],
        (>= BATTLE_CAUSE_SLEEP and <= BATTLE_CAUSE_SILENCE) or BATTLE_CAUSE_BLIND or (>= BATTLE_HEAL and <= BATTLE_GUARD) => [3, 10, 20, 35, 50],
        BATTLE_ENLIGHTEN or >= BATTLE_DIRE or < BATTLE_WIN => [1, 5, 10, 20, 50],
        _ => [5, 15, 30, 60, 100],
    };

    /// <summary>
    /// The pass total is summed anew from these rows for claimed levels, so changing a number also
    /// changes points already earned.
    /// </summary>
    public static int[] PassPoints(AreanaAchievementType type) => type switch
    {
        BATTLE_WIN => [1000, 6000, 12000, 24000, 60000],
        >= BATTLE_WIN_WITH_BUG and <= BATTLE_WIN_AGAINST_DRAGON => [1000, 4500, 7500, 10500, 15000],
        BATTLE_CAUSE_BREAK => [1000, 5000, 10000, 15000, 20000],
        >= BATTLE_CAUSE_POISON and <= BATTLE_CAUSE_ELECTROCUTED => [2000, 3000, 5000, 7000, 9000],
        _ => [1000, 3000, 5000, 7000, 9000],
    };
}
