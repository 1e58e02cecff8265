using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Store;

namespace Hatchvale.Workbench.Screens;

/// <summary>The shop's tabs and dialogs, and the store's offers.</summary>
internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<SHOP_TAB>().Select(tab => new Shot($"{nameof(ShopPopup)}-{tab}", game => game.OpenShop(tab))),
        new($"{nameof(ShopPopup)}-skins", game => game.OpenShop(SHOP_TAB.SPECIALOFFER).Tap("shop_skins"))
        {
            Start = () => TestGame.AtHome(player => player.MidGame().With(Item.Skin(SKIN.SALA_DEMON))),
            IsBusy = true,
        },
        new($"{nameof(ShopPopup)}-egg-chances", game => game.OpenShop(SHOP_TAB.EGG)
            .Tap("claim").Tap("continue").Tap("egg-RARE/info").Tap("egg-EVENT/info")),
        new($"{nameof(ShopPopup)}-sold-out", game => game.OpenShop(SHOP_TAB.LIMIT_OFFER)
            .Tap("free-GOLD/claim").Tap("continue").Tap("daily-stone-1/buy").Tap("confirm").Tap("continue")),
        new(nameof(PopupBuyConfirm), game => game.OpenShop(SHOP_TAB.EGG).Tap("egg-MYTHICAL/buy").Tap("plus").Tap("pay-vip")),
        new($"{nameof(PopupBuyConfirm)}-gold", game => game.OpenShop(SHOP_TAB.CURRENCY).Tap("gold-40000/buy").Tap("plus")),
        new(nameof(PopupBuyNonSelect), game => game.OpenShop(SHOP_TAB.LIMIT_OFFER).Tap("cell-pack/buy")),
        new(nameof(StarterPackPopup), _ => StarterPackPopup.Instance.Show()),
        new(nameof(PopupSpecialOffer), _ => PopupSpecialOffer.Instance.Show()),
        new("PurchaseSheet", game => game.SignIn().OpenShop(SHOP_TAB.CRYSTAL).Tap("gem_pack_3/buy")),
    ];
}
