/*
 * Adjusts an action's damage from the statuses, block and hit rate it finds, as hooks that
 * MoveEffects hangs at CALCULATE_DAMAGE. BoostPerStack and BoostIf turn stacks or a condition into
 * a factor for ScaleDamage, while other rules write dmgInfo.hpDeal themselves. Some also spend
 * stacks or change the user's HP, and those that spend stacks must read them first.
 */
using static Hatchvale.Game.Battle.Records.STATUS;

namespace Hatchvale.Game.Battle.Moves;

/// <summary>Move rules that change the damage once the formula has given it.</summary>
internal static class DamageRules
{
    private const int HpPerTorment = 50;

    public static void MoonWave(BattleAction action) => BoostPerStack(action, ENCHANT, 0.15f);

    public static void BodyCharge(BattleAction action) => BoostPerStack(action, FORTIFY, 0.2f);

    public static void Aerobatic(BattleAction action) => BoostPerStack(action, QUICK, 0.2f);

    public static void FrenzyFeast(BattleAction action) => BoostIf(action, action.target.Has(BLEED), 1.34f);

    public static void WallBreaker(BattleAction action) => BoostIf(action, action.dmgInfo.canBreak, 1.5f);

    public static void FirePunch(BattleAction action) => BoostIf(action, action.subject.Has(BLAZING), 1.5f);

    public static void YinYangGraph(BattleAction action) => BoostIf(action, !action.dmgInfo.IsBlocked(), 1 + 0.25f * action.target.Buffs().Length);

    /// <summary>
    /// Takes the hit rate as a percentage of the damage and drops the fraction: 81 damage at a rate
    /// of 50 becomes 40.
    /// </summary>
    public static void SnipeShot(BattleAction action) => action.dmgInfo.hpDeal = (int)(action.dmgInfo.hpDeal * action.HitRate / 100f);

    public static void SpearJab(BattleAction action)
    {
        var user = action.subject;
        BoostPerStack(action, QUICK, 0.4f);

        // Left over from a miss, the hook can fire on the basic attack, which may be in no slot.
        if (Array.LastIndexOf(user.skills, action.idValue) is var slot and >= 0)
            user.skillCd[slot] = Math.Max(user.skillCd[slot] - (int)(1.5f * user.StacksOf(QUICK)), 0);
        // Must come last, since the boost and the cooldown cut both read the stacks. Three of them
        // give 1 + 0.4 * 3 = 2.2 times the damage and take (int)4.5 = 4 off the cooldown, which
        // stops at 0.
        user.RemoveStatus(QUICK);
    }

    /// <summary>A single stack halves the damage; the move pays from three.</summary>
    public static void MountainFall(BattleAction action)
    {
        // Without the condition, zero stacks would give a factor of 0 and wipe out the damage. Two
        // stacks give 1 and change nothing.
        BoostIf(action, action.subject.Has(FORTIFY), action.subject.StacksOf(FORTIFY) * 0.5f);
        action.subject.RemoveStatus(FORTIFY);
    }

    public static void TormentDevour(BattleAction action)
    {
        if (action.dmgInfo.IsBlocked())
            return;

        // Counts kinds of debuff, not stacks, so three kinds add 150 damage and heal 150. They are
        // left in place here because the move's SUCCESS_MOVE hook clears them.
        var devoured = HpPerTorment * action.target.Debuffs().Length;
        action.dmgInfo.hpDeal += devoured;
        action.ChangeUserHp(devoured);
    }

    public static void JuiceDrink(BattleAction action)
    {
        if (action.dmgInfo.IsBlocked())
            return;

        // At level 20 against three stacks this is 30 * 3 = 90, which adds 22 damage and heals 45.
        var juice = (action.subject.lv + 10) * action.target.StacksOf(STICKY);
        action.dmgInfo.hpDeal += juice / 4;
        action.ChangeUserHp(juice / 2);
    }

    public static void EnzymeRain(BattleAction action)
    {
        // The cost goes in as a negative heal, rounded towards zero: 95 maximum HP costs 9.
        // Nothing here keeps it below the HP left, hence the result check straight after.
        action.ChangeUserHp(-action.subject.maxHp / 10);
        action.subject.Battle.CheckBattleResult();
    }

    /// <summary>
    /// No stacks give a factor of 1, so callers need no check of their own.
    /// </summary>
    private static void BoostPerStack(BattleAction action, STATUS status, float share) =>
        action.ScaleDamage(1 + share * action.subject.StacksOf(status));

    private static void BoostIf(BattleAction action, bool condition, float factor)
    {
        if (condition)
            action.ScaleDamage(factor);
    }
}
