/*
 * Makes one card for each crystal pack, with its amount, a sale sticker and a store button.
 * Nothing is charged or delivered here; the StoreButton is given the pack.
 */
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Economy.Store;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>The store's packs of VIP crystals.</summary>
public sealed class VipCrystalTab : Shelves
{
    public VipCrystalTab() : base(columns: 3) => Stock(IAPManager.Instance.mIAPVIPCrystalPackage.Select(Card));

    private static Node Card(IAPPackage pack)
    {
        var card = WareCard.Heap(pack.Item.q, Palette.Royal.Top, pack.Picture);
        card.Showcase.Add(new SaleSticker(pack));
        return card.Above(StoreButton.OnCard(pack).Small()).Named(pack.productID);
    }
}
