namespace Hatchvale.Game.Economy.TopUp;

/// <summary>The three monthly events, in the order of their tabs.</summary>
public enum UsageType
{
    BONUS,
    TOTAL_BUY,
    TOTAL_SPEND,
}
