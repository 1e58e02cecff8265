/*
 * Makes a card for each kind of fruit and one for a basket of them all, priced in gold. A single
 * kind goes through a popup that hands back the quantity to deliver. The basket has no popup:
 * BuyAllFruit charges and delivers at once.
 */
using Hatchvale.Game.Economy.Shop.Cards;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>Sells fruit for gold: one kind at a time, or one of each.</summary>
public sealed class GeneralGoodTab : Shelves
{
    private readonly Item[] fruits = [.. Enum.GetValues<FRUIT>().Select(fruit => Item.Fruit(fruit))];
    private readonly int fruitPrice = (int)EconomyManager.GetItemPriceByGold(new Item(ITEM.FRUIT, 1));

    public GeneralGoodTab() : base(columns: 4) => Stock([.. fruits.Select(FruitCard), BasketCard()]);

    /// <summary>
    /// The basket carries no discount: at a fruit price of 5, six kinds would cost 30.
    /// </summary>
    private int BasketPrice => fruits.Length * fruitPrice;

    private Node FruitCard(Item fruit) =>
        new WareCard(fruit, artSize: 168).Counting(fruit).Selling(ITEM.GOLD, fruitPrice, () => BuyFruit(fruit)).Named($"fruit-{fruit.ft}");

    private Node BasketCard()
    {
        // The first row takes three kinds and the second the rest, so seven would make rows of
        // three and four. Fewer than three kinds would throw.
        var heap = new Column(gap: -Space.Medium) { HeapRow(fruits[..3]), HeapRow(fruits[3..]) }.Anchored(Anchor.Center);
        return new WareCard(Localization.Get("shop_all_fruit"), Palette.Royal.Top, heap)
            .Above(Labels.Note("shop_one_of_each").Colored(Palette.Text))
            .Selling(ITEM.GOLD, BasketPrice, BuyAllFruit)
            .Named("all-fruit");
    }

    private static Node HeapRow(Item[] row) =>
        new Row(gap: -Space.Small) { row.Select(fruit => Icons.Of(fruit).ToImage(IconSize.Large)) }.Anchored(Anchor.Center);

    private void BuyFruit(Item fruit) => PopupBuyNonSelect.Instance.Show(
        new Item(ITEM.GOLD, 0), fruit, fruitPrice, insideShop: true, quantity => ShopCounter.Deliver(fruit.WithQuantity(quantity)));

    private void BuyAllFruit()
    {
        if (ShopCounter.TryCharge(ITEM.GOLD, BasketPrice))
            ShopCounter.Deliver(fruits);
    }
}
