namespace Hatchvale.Game.Progression.Energy;

/// <summary>The energy as the device remembers it.</summary>
public sealed class EnergyData
{
    /// <summary>Matters only at or above the maximum; below it, the points follow from the time.</summary>
    public int energy;

    public string timeToMaxEnergyString = "";
}
