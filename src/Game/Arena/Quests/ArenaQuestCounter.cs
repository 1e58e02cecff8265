/*
 * Translates each played battle step into calls on SeasonRankManager, which keeps the quest
 * progress. The kind of step and the side it belongs to pick the case, and the counter itself
 * holds no state.
 */
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Battle.Script;
using static Hatchvale.Game.Arena.Season.AreanaAchievementType;

namespace Hatchvale.Game.Arena.Quests;

/// <summary>Turns the steps of an arena fight into the local player's quest progress, as they are played.</summary>
public static class ArenaQuestCounter
{
    private static SeasonRankManager Season => SeasonRankManager.Instance;

    public static void Count(BattleScriptEntry step, BattleContext fight)
    {
        // Pairs without a case count for nothing, such as the local player's own monster falling.
        switch (step.anim, step.isPlayer)
        {
            case (StepKind.Skill, true):
                CountHitDealt(step.dmgInfo);
                break;
            case (StepKind.Skill, false):
                CountHitTaken(step.dmgInfo);
                break;
            case (StepKind.Status, true):
                Season.TriggerBuff(step.status);
                break;
            case (StepKind.Status, false):
                Season.TriggerDebuff(step.status);
                break;
            case (StepKind.Die, false):
                // Runs once per element, so beating a monster with two elements triggers two
                // "against" counts.
                Array.ForEach(fight.Side(isPlayer: false).element, Season.TriggerAgainst);
                Array.ForEach(fight.Side(isPlayer: true).element, Season.TriggerWinWith);
                break;
        }
    }

    private static void CountHitDealt(DamageInfo hit)
    {
        // The three tests are independent: one hit can count as super effective, breaking and
        // critical. A block cancels just the first.
        if (hit.effective == EFFECTIVE_RATE.SUPER_EFFECTIVE && !hit.IsBlocked())
            Season.TriggerAchivement(BATTLE_CAUSE_SUPER_EFFECTIVE);
        if (hit.canBreak)
            Season.TriggerAchivement(BATTLE_CAUSE_BREAK);
        if (hit.crit)
            Season.TriggerAchivement(BATTLE_CAUSE_CRIT);
    }

    private static void CountHitTaken(DamageInfo hit)
    {
        // A block takes precedence, so a blocked hit that was also less effective counts once, as
        // a block.
        if (hit.IsBlocked())
            Season.TriggerAchivement(BATTLE_ADVANTAGE_BLOCK);
        else if (hit.effective == EFFECTIVE_RATE.LESS_EFFECTIVE)
            Season.TriggerAchivement(BATTLE_ADVANTAGE_LESS_EFFECTIVE);
    }
}
