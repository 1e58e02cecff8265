/*
 * Puts one card for each entry of DailyOfferData.StoneElements on the shelves, priced in gems. The
 * button opens the confirm popup, whose answer reaches OnBought, which logs the stones and then
 * delivers them. The stone and its price are worked out once for a card and shared by its local
 * functions.
 */
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>Sells the evolution stone of each element.</summary>
public sealed class ShopStone : Shelves
{
    public ShopStone() : base(columns: 3) => Stock(DailyOfferData.StoneElements.Select(Cell));

    private static Node Cell(ELEMENT element)
    {
        var stone = Item.Stone(element);
        var price = (int)EconomyManager.GetItemPriceByCrystal(stone);
        return new Panel(Surfaces.TintedCard(WareCard.ToneOf(stone)))
        {
            new Row(Space.Tiny)
            {
                Icons.Of(stone).ToImage(112),
                new Column
                {
                    Labels.Amount().Saying(DailyOfferData.NameOfStone(element)).Left().Grow(),
                    new Row(Space.Tiny) { new OwnedLabel(stone).Left().Grow(), WareCard.PriceButton(ITEM.GEM, price, BuyStone) },
                }.Grow(),
            },
        }.Padded(new Insets(Space.Tiny, Space.Tiny, Space.Small, Space.Small)).Named($"stone-{element}");

        void BuyStone() => PopupBuyConfirm.Instance.Show(stone, price, outsideShop: false, canChangeQuantity: true, OnBought);

        void OnBought(int quantity)
        {
            // One event is logged for each stone, not for each purchase: a quantity of 3 logs
            // three times, while Deliver grants the three in one call.
            for (var bought = 0; bought < quantity; bought++)
                AnalysticManager.LogBuyStone(element);
            ShopCounter.Deliver(stone.WithQuantity(quantity));
        }
    }
}
