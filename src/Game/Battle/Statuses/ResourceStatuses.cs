using Hatchvale.Game.Battle.Rules;

namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Restores a share of the host's maximum HP at each turn end.</summary>
internal sealed class HealingStatus() : BaseStatus(STATUS.HEAL)
{
    protected override void OnTurnEnd()
    {
        // An earlier tick of the same turn end may have felled the host.
        if (subject.hp <= 0)
            return;

        var gain = (int)(Share1 * subject.maxHp);
        subject.ChangeHp(gain);
        ShowEffect(gain);
        base.OnTurnEnd();
    }
}

/// <summary>Restores a share of the host's maximum mana at each turn end.</summary>
internal sealed class ManaStatus() : BaseStatus(STATUS.MANA)
{
    protected override void OnTurnEnd()
    {
        var gain = (int)(Share1 * subject.maxMp);
        subject.ChangeMp(gain);
        ShowEffect(gain);
        base.OnTurnEnd();
    }
}

/// <summary>May drain mana just before the host has to pay for its move.</summary>
internal sealed class FatigueStatus() : BaseStatus(STATUS.FATIGUED, COMBAT_TRIGGER.BEFORE_MOVE)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (!Dice.Roll(Row.v1))
            return;

        var loss = (int)(Share2 * subject.maxMp);
        subject.ChangeMp(-loss);
        ShowEffect(-loss);
    }
}
