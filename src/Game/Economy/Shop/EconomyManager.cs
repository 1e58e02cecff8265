namespace Hatchvale.Game.Economy.Shop;

/// <summary>Turns the currency table into prices. The shop truncates each to a whole number.</summary>
public static class EconomyManager
{
    /// <summary>By <see cref="EGG_TYPE"/>: how many plain eggs one is worth.</summary>
    private static readonly int[] EggLadder = [1, 2, 4, 10, 20, 40, 60, 70, 60];

    /// <summary>A kind that the table lacks costs nothing.</summary>
    public static float GetItemPriceByCrystal(Item item) => GameData.currencyData.ElementAtOrDefault((int)item.t) * item.q;

    public static float GetItemPriceByGold(Item item) => GetItemPriceByCrystal(item) / GameData.currencyData[(int)ITEM.GOLD];

    /// <summary>The price of one egg, by <see cref="EGG_TYPE"/>.</summary>
    public static float[] GetItemEggsPrice() => Array.ConvertAll(EggLadder, worth => GetItemPriceByCrystal(new Item(ITEM.EGG, 1)) * worth);
}
