namespace Hatchvale.Game.Economy.Redemption;

/// <summary>The four choices of one tab, the cheapest first.</summary>
public sealed record RedemptionPackage(IReadOnlyList<Exchange> mPackage)
{
    public bool HasRedemption => mPackage[0].IsAffordable;
}
