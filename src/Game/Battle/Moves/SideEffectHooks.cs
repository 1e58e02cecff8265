using Hatchvale.Game.Battle.Rules;

namespace Hatchvale.Game.Battle.Moves;

/// <summary>Rolls to put a status on a monster.</summary>
internal sealed class CauseStatusEvent(STATUS status, MonsterStats target, int chance) : CombatEvent
{
    public STATUS status { get; } = status;

    public int chance { get; set; } = chance;

    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (Dice.Roll(chance))
            target.TryAddStatus(status);
    }
}

/// <summary>Rolls to heal the user by half the damage dealt.</summary>
internal sealed class DrainHealthEvent(int chance) : CombatEvent
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (!Dice.Roll(chance))
            return;

        var gain = action.dmgInfo.hpDeal / 2;
        action.subject.ChangeHp(gain);
        action.subject.Battle.Script.AddDrainEntry(action.subject, gain);
    }
}

/// <summary>Rolls to take half the damage dealt from the opponent's mana as well.</summary>
internal sealed class DamageManaEvent(int chance) : CombatEvent
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (!Dice.Roll(chance))
            return;

        var loss = action.dmgInfo.hpDeal / 2;
        action.target.ChangeMp(-loss);
        action.target.Battle.Script.AddManaDamageEntry(action.target, loss);
    }
}
