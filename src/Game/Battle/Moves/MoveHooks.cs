using Hatchvale.Game.Battle.Rules;

namespace Hatchvale.Game.Battle.Moves;

/// <summary>Runs a move's rule once. If its point never comes, as after a miss, it stays hung and acts on a later move.</summary>
internal sealed class OneShotHook(Action<BattleAction> rule) : CombatEvent
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        action.subject.combatEvents.Remove(trigger, this);
        rule(action);
    }
}

/// <summary>Runs a rule on the opponent's action when the owner blocks it, until the turn ends.</summary>
internal sealed class WallHook(MonsterStats owner, Action<BattleAction> rule) : CombatEvent
{
    public void Hang()
    {
        owner.combatEvents.Add(COMBAT_TRIGGER.BLOCK, this);
        owner.combatEvents.Add(COMBAT_TRIGGER.TURN_END, this);
    }

    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger) => rule(action);

    public override void Execute(BattleContext context, COMBAT_TRIGGER trigger)
    {
        owner.combatEvents.Remove(COMBAT_TRIGGER.BLOCK, this);
        owner.combatEvents.Remove(COMBAT_TRIGGER.TURN_END, this);
    }
}

/// <summary>Waits for an action that the user begins charged up, and makes that one electrocute.</summary>
internal sealed class LightningBall : CombatEvent
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (!action.subject.Has(STATUS.CHARGED_UP))
            return;

        action.subject.combatEvents.Add(COMBAT_TRIGGER.SUCCESS_MOVE, new CauseStatusEvent(STATUS.ELECTROCUTED, action.target, 100));
        action.subject.combatEvents.Remove(trigger, this);
    }
}
