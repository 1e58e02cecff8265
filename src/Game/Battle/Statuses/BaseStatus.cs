using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Battle.Statuses;

/// <summary>
/// A timed condition on a monster. It is its own rule hook: it hangs on its host while it lasts and counts down at each turn end.
/// One that never had <see cref="Init"/> is a plain copy for display.
/// </summary>
/// <param name="triggers">Where the kind acts, besides the end of the turn.</param>
public class BaseStatus(STATUS type, params COMBAT_TRIGGER[] triggers) : CombatEvent
{
    private MonsterStats? host;

    public STATUS type { get; } = type;

    public int turnLeft { get; set; }

    public int stack { get; set; }

    protected MonsterStats subject => host ?? throw new InvalidOperationException($"This {type} is on no monster.");

    protected StatusData Row => GameData.status[type];

    /// <summary>The row's first percentage as a fraction.</summary>
    protected float Share1 => Row.v1 / 100;

    /// <summary>The row's second percentage as a fraction.</summary>
    protected float Share2 => Row.v2 / 100;

    protected BattleScript Script => subject.Battle.Script;

    public BaseStatus Clone() => new(type) { turnLeft = turnLeft, stack = stack };

    public sealed override void Execute(BattleContext context, COMBAT_TRIGGER trigger) => OnTurnEnd();

    internal void Init(MonsterStats monster)
    {
        host = monster;
        monster.status.Add(type, this);
        monster.combatEvents.Add(COMBAT_TRIGGER.TURN_END, this);
        foreach (var trigger in triggers)
            monster.combatEvents.Add(trigger, this);
        SetStack(1);
        Rewind();
    }

    internal void AddStack()
    {
        SetStack(Math.Min(stack + 1, Row.stack));
        Rewind();
    }

    internal void SubtractStack()
    {
        if (stack <= 1)
            Remove();
        else
            SetStack(stack - 1);
    }

    /// <summary>Gives the status its full turns again. A kind's own counters run on.</summary>
    internal void Rewind()
    {
        turnLeft = Row.duration;
        subject.combatEvents.Raise(COMBAT_TRIGGER.GET_STATUS, this);
        Script.AddStatusEntry(subject, type);
    }

    internal void Remove()
    {
        subject.status.Remove(type);
        Script.AddStatusRemoveEntry(subject, type);
        subject.combatEvents.Raise(COMBAT_TRIGGER.LOST_STATUS, this);
        SetStack(0);
        subject.combatEvents.Remove(COMBAT_TRIGGER.TURN_END, this);
        foreach (var trigger in triggers)
            subject.combatEvents.Remove(trigger, this);
    }

    protected virtual void SetStack(int count) => stack = count;

    protected virtual void OnTurnEnd()
    {
        if (--turnLeft <= 0)
            Remove();
    }

    protected void ShowEffect(int change = 0) => Script.AddStatusEffectEntry(subject, type, change);

    protected void Block(BattleAction action)
    {
        action.canAct = false;
        ShowEffect();
    }
}
