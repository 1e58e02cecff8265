namespace Hatchvale.Game.Services.Analytics;

/// <summary>How energy was paid for.</summary>
public enum BuyEnergy
{
    GEM,
    GOLD,
    VIDEO,
}
