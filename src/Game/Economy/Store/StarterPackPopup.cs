namespace Hatchvale.Game.Economy.Store;

/// <summary>Offers the first starter pack that the player has not bought.</summary>
public sealed class StarterPackPopup : OfferPopup<StarterPackPopup>
{
    public void Show()
    {
        var pack = IAPManager.Instance.mIAPPackage[PlayerData.Instance.GetCurrentStarterPack()];
        Present(pack, $"titlestarterpack{pack.idstp}", $"desstarterpack{pack.idstp}", Palette.Mana.Top);
    }
}
