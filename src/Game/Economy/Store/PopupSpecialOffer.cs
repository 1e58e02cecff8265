/*
 * Presents the first special event package in the catalogue; First throws if there is none.
 */
namespace Hatchvale.Game.Economy.Store;

/// <summary>Offers the special event pack.</summary>
public sealed class PopupSpecialOffer : OfferPopup<PopupSpecialOffer>
{
    public void Show()
    {
        var pack = IAPManager.Instance.mIAPPackage.First(package => package.iapType == IAP_TYPE.SPECIAL_EVENT);
        Present(pack, "special_event_pack", "special_event_des", Palette.Danger.Top);
    }
}
