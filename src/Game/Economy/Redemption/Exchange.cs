namespace Hatchvale.Game.Economy.Redemption;

/// <summary>One choice of the redemption zone. It can be taken as often as it is paid for.</summary>
public sealed record Exchange(IReadOnlyList<Item> Price, IReadOnlyList<Item> Reward)
{
    /// <summary>The first part of the price that the player lacks.</summary>
    public Item? Shortfall => Price.FirstOrDefault(part => !PlayerData.Instance.IsItemEnough(part, part.q));

    public bool IsAffordable => Shortfall is null;
}
