namespace Hatchvale.Game.Core.Saving;

/// <summary>The player's combat power before and after a count.</summary>
public readonly record struct CombatPowerChange(int oldCP, int newCP);
