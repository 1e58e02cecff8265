using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.TopUp;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Shell.Overlays;

// Leading a player who cannot pay to where the missing thing is sold.
public sealed partial class UIManager
{
    /// <summary>Takes the whole price, or nothing and leads to the shop for the first part of it that is missing.</summary>
    public bool TryPay(params Item[] price)
    {
        if (Array.Find(price, part => !PlayerData.Instance.IsItemEnough(part, part.q)) is { } missing)
        {
            ShowShortfall(missing);
            return false;
        }

        Array.ForEach(price, PlayerData.Instance.ConsumeItem);
        return true;
    }

    /// <summary>Says that the player cannot pay; a price above 0 is shown with the currency's icon.</summary>
    public void ShowPopupShopping(ITEM missing, int price = 0) => ShowShortfall(new Item(missing, price));

    /// <summary>No shop sells pass tickets: they are a gift of the first top-up, and after that of the monthly one.</summary>
    public void ShowPassTicketEvent()
    {
        if (PlayerData.Instance.vd.ipd.IsExpired())
            PopupCompanion.Instance.Show(UsageType.TOTAL_BUY);
        else
            PopupFirstTimePurchase.Instance.Show();
    }

    /// <summary>The same for a shortfall inside the shop, which only changes its tab.</summary>
    public void ShowPopupChangeTab(ITEM missing, Action<SHOP_TAB> selectTab, int price = 0) => OfferShop(new Item(missing, price), () => selectTab(missing switch
    {
        ITEM.GEM or ITEM.VIP_GEM => SHOP_TAB.CRYSTAL,
        ITEM.CELL or ITEM.STONE => SHOP_TAB.LIMIT_OFFER,
        ITEM.EGG => SHOP_TAB.EGG,
        _ => SHOP_TAB.CURRENCY,
    }));

    // Sealing charms are only ever won, so sending the player to a shop for them would be a dead end.
    private static SHOP_TAB? TabThatSells(ITEM kind) => kind switch
    {
        ITEM.SEALING_CHARM => null,
        ITEM.GOLD => SHOP_TAB.CURRENCY,
        ITEM.CELL => SHOP_TAB.LIMIT_OFFER,
        ITEM.BARN => SHOP_TAB.CONSTRUCTION,
        ITEM.STONE => SHOP_TAB.STONE,
        ITEM.EGG => SHOP_TAB.EGG,
        _ => SHOP_TAB.CRYSTAL,
    };

    // The price is the whole item that was missing, so that a stone shows its own element.
    private void ShowShortfall(Item price)
    {
        if (price.t == ITEM.PASS_TICKET)
            OfferShop(price, ShowPassTicketEvent);
        else if (TabThatSells(price.t) is { } tab)
            OfferShop(price, () => ShopPopup.Instance.Show(tab));
        else
            NotifyPopup.Instance.Show(Localization.Get("not_enough_res"), Localization.Get("not_enough_unsold_0", ItemCatalogue.NameOf(price.t)),
                Localization.Get("ok"), NotifyPopup.Dismiss, "", null, price: price);
    }

    private static void OfferShop(Item price, Action go) => NotifyPopup.Ask(
        "not_enough_res",
        price.t == ITEM.VIP_GEM ? Localization.Get("not_enough_vc") : Localization.Get("not_enough_des_0", ItemCatalogue.NameOf(price.t)),
        "shopping",
        go,
        price: price);
}
