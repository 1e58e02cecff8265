namespace Hatchvale.Game.Battle.Moves;

/// <summary>Spends the user's sticky stacks for damage, and remembers how many there were for what follows a hit.</summary>
internal sealed class TurboDrive
{
    private int sticky;

    public void Hang(MonsterStats user)
    {
        user.combatEvents.Add(COMBAT_TRIGGER.CALCULATE_DAMAGE, new OneShotHook(Spend));
        user.combatEvents.Add(COMBAT_TRIGGER.SUCCESS_MOVE, new OneShotHook(Discharge));
    }

    private void Spend(BattleAction action)
    {
        sticky = action.subject.StacksOf(STATUS.STICKY);
        action.ScaleDamage(1 + 0.1f * sticky);
        action.subject.RemoveStatus(STATUS.STICKY);
    }

    private void Discharge(BattleAction action)
    {
        if (sticky >= 3)
            action.target.TryAddStatus(STATUS.PARALYZED);
        if (sticky >= 6)
            action.target.TryAddStatus(STATUS.ELECTROCUTED);
        if (sticky >= 9)
            action.subject.TryAddStatus(STATUS.CHARGED_UP);
    }
}
