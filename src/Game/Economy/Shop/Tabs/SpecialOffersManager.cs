/*
 * Switches between a row of bundles and a scrolling list of skins. The skins are built once, while
 * InitOfferedTab filters and rebuilds the bundles, first from the constructor and then on each
 * UpdateSpecialPack event.
 */
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Economy.Store;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>The store's bundles and its skins, one list at a time.</summary>
public sealed class SpecialOffersManager : Column
{
    private readonly Row offers = new(Space.Small) { Justify = 0.5f };
    /// <summary>
    /// Starts hidden, so that only the bundles show until the skins are chosen.
    /// </summary>
    private readonly ScrollView skins = new ScrollView(horizontal: true).Named("skin-list").Hidden();

    public SpecialOffersManager() : base(Space.Small)
    {
        var cards = IAPManager.Instance.mIAPSkinPackage.Select(package => new UIIAPSkinPackage(package, skins));
        skins.Add(new Row(Space.Small) { cards }.Padded(new Insets(Bottom: Space.Small)));
        Tab[] lists = [new("shop_bundles", Icons.Menu("gift")), new("shop_skins", Icons.Menu("skins"))];
        Add([new TabBar(lists, index => (offers.Active, skins.Active) = (index == 0, index == 1)), new Node { offers, skins }.Grow()]);

        EventManager.StartListening(this, EventNames.UpdateSpecialPack, InitOfferedTab);
        InitOfferedTab();
    }

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// The first arm hides pack 1 once the preference marks it bought, whatever the player record
    /// says. Otherwise only the next starter pack can pass: if GetCurrentStarterPack returns 1,
    /// that is pack 2.
    /// </summary>
    private static bool IsOnOffer(IAPPackage package) => package.iapType switch
    {
        IAP_TYPE.STARTER_PACK when package.idstp == 1 && Preferences.GetInt("Starter1Purchased") == 1 => false,
        IAP_TYPE.STARTER_PACK => Player.HasStarterPack() && package.idstp == Player.GetCurrentStarterPack() + 1,
        IAP_TYPE.REMOVEADS => !Player.IsRemoveAds(),
        _ => true,
    };

    private void InitOfferedTab()
    {
        offers.Refill(IAPManager.Instance.mIAPPackage.Where(IsOnOffer).Select(package => new UIIAPPackage(package)));
        Shelves.PopIn(offers.Children);
    }
}
