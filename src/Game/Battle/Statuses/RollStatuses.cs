namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Changes the host's chance to hit by a share of the move's accuracy.</summary>
internal sealed class AccuracyStatus(STATUS type, float[] shareByStack) : BaseStatus(type, COMBAT_TRIGGER.CALCULATE_ACCURACY)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger) =>
        action.bonusHitRate += (int)(shareByStack.ElementAtOrDefault(stack - 1) * action.baseHitRate);
}

/// <summary>Changes the host's critical chance by percent points.</summary>
internal sealed class CriticalStatus(STATUS type, int[] pointsByStack) : BaseStatus(type, COMBAT_TRIGGER.CALCULATE_CRITICAL)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger) => action.bonusCritRate += pointsByStack.ElementAtOrDefault(stack - 1);
}
