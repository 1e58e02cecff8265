namespace Hatchvale.Game.Monsters.Feeding;

/// <summary>One of each of the seven fruits makes one candy.</summary>
public static class CandyRecipe
{
    /// <summary>Makes the candies, or takes nothing and returns the first fruit that is short.</summary>
    public static FRUIT? Make(PlayerData player, int candies)
    {
        var fruits = Stats.All.Select(stat => Potential.FruitOf(stat, candies)).ToList();
        if (fruits.Find(fruit => player.GetItemQuantity(fruit) < candies) is { } missing)
            return missing.ft;
        fruits.ForEach(player.ConsumeItem);
        player.AddItem(new Item(ITEM.CANDY, candies));
        return null;
    }
}
