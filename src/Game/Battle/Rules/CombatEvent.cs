using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Battle.Rules;

/// <summary>A rule hook. Statuses, moves and innate powers hang these on a monster and override the variants they need.</summary>
public abstract class CombatEvent
{
    /// <summary>Runs at the points of an action, which the hook may change.</summary>
    public virtual void Execute(BattleAction action, COMBAT_TRIGGER trigger) { }

    /// <summary>Runs at the points that belong to no action, such as the end of a turn.</summary>
    public virtual void Execute(BattleContext context, COMBAT_TRIGGER trigger) { }

    /// <summary>Runs when the monster gains or loses a status.</summary>
    public virtual void Execute(BaseStatus status, COMBAT_TRIGGER trigger) { }

    /// <summary>Asked of the hooks on <see cref="COMBAT_TRIGGER.BEFORE_STATUS"/>; false refuses the status.</summary>
    public virtual bool CanAddStatus(STATUS status) => true;
}
