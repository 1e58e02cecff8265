using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>Sells the evolution stone of each element.</summary>
public sealed class ShopStone : Shelves
{
    public ShopStone() : base(columns: 5) => Stock(DailyOfferData.StoneElements.Select(Cell));

    private static Node Cell(ELEMENT element)
    {
        var stone = Item.Stone(element);
        var price = (int)EconomyManager.GetItemPriceByCrystal(stone);
        var art = new Row { Icons.Of(stone).ToImage(IconSize.Large + Space.Tiny), new OwnedLabel(stone) }.Anchored(Anchor.Center);
        return new WareCard(DailyOfferData.NameOfStone(element), WareCard.ToneOf(stone), art)
            .Selling(ITEM.GEM, price, () => PopupBuyConfirm.Instance.Show(stone, price, outsideShop: false, canChangeQuantity: true, OnBought))
            .Named($"stone-{element}");

        void OnBought(int quantity)
        {
            for (var bought = 0; bought < quantity; bought++)
                AnalysticManager.LogBuyStone(element);
            ShopCounter.Deliver(stone.WithQuantity(quantity));
        }
    }
}
