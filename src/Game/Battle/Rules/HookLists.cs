using System.Collections.Immutable;
using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Battle.Rules;

/// <summary>One monster's hooks, in order, per trigger. The lists are immutable, so a raise runs the hooks as they stood when it began.</summary>
public sealed class HookLists
{
    private readonly ImmutableArray<CombatEvent>[] lists = new ImmutableArray<CombatEvent>[(int)COMBAT_TRIGGER.TURN_END + 1];

    public HookLists() => Array.Fill(lists, []);

    public ImmutableArray<CombatEvent> this[COMBAT_TRIGGER trigger]
    {
        get => lists[(int)trigger];
        private set => lists[(int)trigger] = value;
    }

    public void Add(COMBAT_TRIGGER trigger, CombatEvent hook) => this[trigger] = this[trigger].Add(hook);

    public void Remove(COMBAT_TRIGGER trigger, CombatEvent hook) => this[trigger] = this[trigger].Remove(hook);

    public void Clear(COMBAT_TRIGGER trigger) => this[trigger] = [];

    public void Raise(COMBAT_TRIGGER trigger, BattleAction action)
    {
        foreach (var hook in this[trigger])
            hook.Execute(action, trigger);
    }

    public void Raise(COMBAT_TRIGGER trigger, BattleContext context)
    {
        foreach (var hook in this[trigger])
            hook.Execute(context, trigger);
    }

    public void Raise(COMBAT_TRIGGER trigger, BaseStatus status)
    {
        foreach (var hook in this[trigger])
            hook.Execute(status, trigger);
    }

    /// <summary>Hooks after the first refusal are not asked.</summary>
    public bool CanAddStatus(STATUS status) => this[COMBAT_TRIGGER.BEFORE_STATUS].All(hook => hook.CanAddStatus(status));
}
