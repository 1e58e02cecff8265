using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Battle.Records;

// What a monster carries only while it fights: rule hooks, statuses and cooldowns.
public sealed partial class MonsterStats
{
    private TurnCalculator? battle;

    public HookLists combatEvents { get; } = new();

    /// <summary>The active statuses, at most one of each kind.</summary>
    public SortedList<STATUS, BaseStatus> status { get; } = [];

    /// <summary>The battle that the monster fights in. A monster is built anew for each.</summary>
    internal TurnCalculator Battle
    {
        get => battle ?? throw new InvalidOperationException($"{name} is not in a battle.");
        set => battle = battle is null ? value : throw new InvalidOperationException($"{name} has fought already.");
    }

    public bool Has(STATUS s) => status.ContainsKey(s);

    public int StacksOf(STATUS s) => status.GetValueOrDefault(s)?.stack ?? 0;

    /// <summary>Whether a move may be chosen now: the basic attack, or defend or a slot's move when off cooldown. Mana is not checked.</summary>
    public bool IsReady(int moveId)
    {
        for (var slot = 0; slot < skills.Length; slot++)
        {
            if (skills[slot] == moveId && skillCd[slot] <= 0)
                return true;
        }

        return moveId == BattleConst.ATTACK_ID || (moveId == BattleConst.DEFEND_ID && defendCd <= 0);
    }

    /// <summary>Offers a status. A hook may refuse it, its opposite may cancel it, and one that is present is stacked or renewed.</summary>
    public void TryAddStatus(STATUS s)
    {
        // A value beyond the named kinds, as a damaged table might hold, is not even reported.
        if (!combatEvents.CanAddStatus(s) || s is STATUS.MAX_DEBUFF or STATUS.MAX_BUFF or > STATUS.PSYCHOPATH || CancelsAgainstOpposite(s))
            return;

        if (!status.TryGetValue(s, out var present))
            StatusKinds.Create(s)?.Init(this);
        else if (s.Stacks())
            present.AddStack();
        else
            present.Rewind();
        Battle.ReportStatus(this, s);
    }

    public void RemoveStatus(STATUS s) => status.GetValueOrDefault(s)?.Remove();

    /// <summary>Changes HP within its bounds. Nothing lifts a fallen monster.</summary>
    internal void ChangeHp(int change) => hp = hp <= 0 ? 0 : Math.Clamp(hp + change, 0, maxHp);

    internal void ChangeMp(int change) => mp = Math.Clamp(mp + change, 0, maxMp);

    /// <summary>A single opposite stack gives way to the new status; of more, two are taken and the new status is spent.</summary>
    private bool CancelsAgainstOpposite(STATUS s)
    {
        if (!status.TryGetValue(GameData.GetOppositeStatus(s), out var opposite))
            return false;

        var cancels = opposite.stack >= 2;
        opposite.SubtractStack();
        if (cancels)
            opposite.SubtractStack();
        return cancels;
    }
}
