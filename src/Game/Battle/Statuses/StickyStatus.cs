using Hatchvale.Game.Battle.Rules;

namespace Hatchvale.Game.Battle.Statuses;

/// <summary>May spread to a melee attacker. Otherwise it only piles up for the moves that feed on it.</summary>
internal sealed class StickyStatus() : BaseStatus(STATUS.STICKY, COMBAT_TRIGGER.TAKE_DAMAGE)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (action.Move.attackType == ATTACK_TYPE.MELEE && Dice.Roll((int)Row.v1))
            action.subject.TryAddStatus(STATUS.STICKY);
    }
}
