using Hatchvale.Game.Battle.Rules;
using static Hatchvale.Game.Battle.Records.COMBAT_TRIGGER;

namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Blocks each action by chance.</summary>
internal sealed class ParalyzeStatus() : BaseStatus(STATUS.PARALYZED, START_MOVE)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (Dice.Roll(Row.v1))
            Block(action);
    }
}

/// <summary>Blocks every action until a hit wakes the host.</summary>
internal sealed class SleepStatus() : BaseStatus(STATUS.SLEEP, START_MOVE, TAKE_DAMAGE)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (trigger == START_MOVE)
            Block(action);
        else
            Remove();
    }
}

/// <summary>Blocks every action and raises the damage taken, until a hit, a fire move or a rising chance thaws the host.</summary>
internal sealed class FrozenStatus() : BaseStatus(STATUS.FROZEN, BEFORE_MOVE, START_MOVE, CALCULATE_DAMAGE_TAKEN, TAKE_DAMAGE)
{
    private float defrostChance;

    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        switch (trigger)
        {
            case BEFORE_MOVE:
                if (Dice.Roll(defrostChance))
                    Remove();
                else
                    defrostChance += Row.v2;
                break;
            case START_MOVE:
                Block(action);
                if (action.Move.elementType == ELEMENT.FIRE)
                    Remove();
                break;
            case CALCULATE_DAMAGE_TAKEN:
                action.ScaleDamage(1 + Share1);
                break;
            case TAKE_DAMAGE:
                Remove();
                break;
        }
    }
}

/// <summary>Blocks the moves of certain types.</summary>
internal sealed class MoveBanStatus(STATUS type, params MOVE_TYPE[] banned) : BaseStatus(type, START_MOVE)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (banned.Contains(action.Move.moveType))
            Block(action);
    }
}
