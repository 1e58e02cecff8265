/*
 * Reads the statuses and HP of both monsters when a move succeeds, and adds, moves or prolongs
 * statuses accordingly. The plain cases go through AddIf, and those that scale with stacks through
 * AddStacks. The statuses used as conditions stay in place.
 */
using Hatchvale.Game.Battle.Statuses;
using static Hatchvale.Game.Battle.Records.STATUS;

namespace Hatchvale.Game.Battle.Moves;

/// <summary>Move rules that turn statuses already in play into new ones when the move succeeds.</summary>
internal static class StatusRules
{
    private const int SacrificePumps = 6;

    public static void WolvenStorm(BattleAction action) => AddIf(action.subject.Has(DIRE), action.target, POISON);

    public static void Bloodlust(BattleAction action) => AddIf(action.target.Has(BLEED), action.subject, PUMP, QUICK);

    public static void MoonFlute(BattleAction action) => AddIf(action.target.Has(SILENCE), action.target, DUMB, SENSITIVE);

    public static void ElectricArc(BattleAction action) => AddIf(action.target.Has(PARALYZED), action.target, ELECTROCUTED);

    public static void ColdBloodedAssault(BattleAction action) => AddIf(action.target.Has(BLEED), action.target, FROZEN);

    /// <summary>
    /// One PUMP is tried per FORTIFY stack, so without FORTIFY nothing happens.
    /// </summary>
    public static void BattleArmor(BattleAction action) => action.subject.AddStacks(PUMP, action.subject.StacksOf(FORTIFY));

    public static void HerculesPower(BattleAction action) => action.target.AddStacks(BROKEN, action.subject.StacksOf(FORTIFY));

    public static void AuroraBlade(BattleAction action)
    {
        // The two checks are independent, so a user with both statuses inflicts both.
        AddIf(action.subject.Has(FORTIFY), action.target, BROKEN);
        AddIf(action.subject.Has(ENCHANT), action.target, SENSITIVE);
    }

    /// <summary>The opponent's burn hurts as it would two ticks later.</summary>
    public static void FanTheFlames(BattleAction action)
    {
        // Without a burn the lookup gives null, the pattern fails and the move adds nothing.
        if (action.target.status.GetValueOrDefault(BURN) is BurnStatus burn)
            burn.turn += 2;
    }

    public static void ApocalypseSwarm(BattleAction action)
    {
        // Buffs returns a new array, so removing statuses inside the loop does not disturb it. The
        // target loses the whole status, while the user gets one try at adding each kind, however
        // many stacks there were.
        foreach (var buff in action.target.Buffs())
        {
            action.target.RemoveStatus(buff);
            action.subject.TryAddStatus(buff);
        }
    }

    public static void LastSacrifice(BattleAction action)
    {
        // The user must hold more than the price, so paying leaves at least 1 HP: with 101 maximum
        // HP the price is 50, and at exactly 50 HP the move does nothing.
        var price = action.subject.maxHp / 2;
        if (action.subject.hp <= price)
            return;

        action.ChangeUserHp(-price);
        action.subject.AddStacks(PUMP, SacrificePumps);
    }

    private static void AddIf(bool condition, MonsterStats receiver, params STATUS[] statuses)
    {
        if (condition)
            receiver.AddAll(statuses);
    }
}
