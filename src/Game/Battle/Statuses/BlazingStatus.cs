using Hatchvale.Game.Battle.Moves;
using static Hatchvale.Game.Battle.Records.COMBAT_TRIGGER;

namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Strengthens the host's fire moves, lets its melee hits burn and keeps it from freezing.</summary>
internal sealed class BlazingStatus() : BaseStatus(STATUS.BLAZING, CALCULATE_DAMAGE, DEAL_DAMAGE, BEFORE_STATUS)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (trigger == CALCULATE_DAMAGE && action.Move.elementType == ELEMENT.FIRE)
            action.ScaleDamage(1 + Share1);
        else if (trigger == DEAL_DAMAGE && action.Move.attackType == ATTACK_TYPE.MELEE)
            AddBurnChance(action.target, (int)Row.v2);
    }

    public override bool CanAddStatus(STATUS status)
    {
        if (status == STATUS.FROZEN)
            Script.AddImmuneEntry(subject, status);
        return status != STATUS.FROZEN;
    }

    /// <summary>A move that already rolls for a burn gets better odds instead of a second roll.</summary>
    private void AddBurnChance(MonsterStats target, int chance)
    {
        if (subject.combatEvents[SUCCESS_MOVE].OfType<CauseStatusEvent>().FirstOrDefault(hook => hook.status == STATUS.BURN) is { } burn)
            burn.chance += chance;
        else
            subject.combatEvents.Add(SUCCESS_MOVE, new CauseStatusEvent(STATUS.BURN, target, chance));
    }
}
