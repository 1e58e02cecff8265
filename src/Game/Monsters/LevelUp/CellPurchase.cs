/*
 * Sells cells for crystals: the shortfall question leads to the purchase popup, which calls Grant
 * once packs are bought.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>Cells for VIP crystals, sold without leaving the barn.</summary>
public static class CellPurchase
{
    private const int CellsPerCrystal = 10;

    public static void OfferForShortfall(int cells) => NotifyPopup.Ask(
        "not_enough_res", Localization.Get("not_enough_des_0", Localization.Get("cell")), "BUY", BuyMutaCell, price: new Item(ITEM.CELL, cells));

    public static void BuyMutaCell() =>
        PopupBuyNonSelect.Instance.Show(new Item(ITEM.VIP_GEM, 1), new Item(ITEM.CELL, 1), cost: 1, insideShop: false, Grant, per: CellsPerCrystal);

    private static void Grant(int packs)
    {
        // One pack is one crystal's worth, so 3 packs deliver 30 cells, the same rate the popup is
        // given as per.
        ShopCounter.Deliver(new Item(ITEM.CELL, packs * CellsPerCrystal));
        AnalysticManager.LogBuyCell();
    }
}
