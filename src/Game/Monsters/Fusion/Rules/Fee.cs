namespace Hatchvale.Game.Monsters.Fusion.Rules;

/// <summary>The gold and cells that a fusion costs.</summary>
public readonly record struct Fee(int Gold, int Cells)
{
    public Fee((int Gold, int Cells) price) : this(price.Gold, price.Cells)
    {
    }

    public Item[] Parts => [new(ITEM.GOLD, Gold), new(ITEM.CELL, Cells)];

    public static bool CanAfford(PlayerData player, Item part) => player.GetItemQuantity(part) >= part.q;

    /// <summary>Takes the fee together with any extras, or nothing at all.</summary>
    public bool TryPay(PlayerData player, params Item[] extras)
    {
        Item[] price = [.. Parts, .. extras];
        if (!price.All(part => CanAfford(player, part)))
            return false;
        Array.ForEach(price, player.ConsumeItem);
        return true;
    }
}
