/*
 * Puts one card for each entry of GoldPacks on the shelves, priced in gems. A card opens the
 * confirm popup, whose answer comes back through OnBought as a number of packs.
 */
using Hatchvale.Game.Economy.Shop.Cards;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>Sells packs of gold for gems or VIP crystals.</summary>
public sealed class CurrencyTab : Shelves
{
    public static IReadOnlyList<int> GoldPacks { get; } = [2_000, 40_000, 10_000, 20_000, 50_000, 100_000];

    public CurrencyTab() : base(columns: 3) => Stock(GoldPacks.Select(Card));

    private static Node Card(int amount)
    {
        var gold = new Item(ITEM.GOLD, amount);
        var price = (int)EconomyManager.GetItemPriceByCrystal(gold);
        // The picture follows the pack's rank by size, not its place in the list: 10,000 stands
        // third, but only two packs are no larger than it, so it gets gold-2.
        var heap = Icons.Pack($"gold-{GoldPacks.Count(pack => pack <= amount)}");
        return WareCard.Heap(amount, WareCard.ToneOf(gold), heap).Selling(ITEM.GEM, price, BuyGold).Named($"gold-{amount}");

        void BuyGold() => PopupBuyConfirm.Instance.Show(gold, price, outsideShop: false, canChangeQuantity: true, OnBought);

        // The answer counts packs, not gold: three packs of 2,000 deliver 6,000.
        void OnBought(int packs) => ShopCounter.Deliver(gold.WithQuantity(amount * packs));
    }
}
