/*
 * Opens the shop at a tab and keeps its panel, patter, balances and badge in step with the
 * player's state. Show and the tab buttons go through SelectTab, which marks the tab and calls
 * Rebuild; a replaced player record calls Rebuild directly. CheckNotify runs apart from this, on
 * showing and on its event, since the badge does not depend on the chosen tab.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Economy.Shop.Tabs;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Economy.Shop;

/// <summary>The shop window. It sells nothing itself: each of its tabs is built afresh when it is chosen.</summary>
public sealed partial class ShopPopup : SingletonPopup<ShopPopup>
{
    public override bool FollowsRecord => true;

    public static bool IsAdsEggReady() => Clock.Now >= EggTabData.Load().adDate;

    public void Show(SHOP_TAB tab)
    {
        SelectTab(tab);
        CheckNotify();
        Open();
    }

    public void SelectTab(SHOP_TAB tab)
    {
        AudioManager.Instance.Play(Sounds.Click);
        tabs.Selected = (int)tab;
        Rebuild();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.StartListening(this, EventNames.UpdateShopCheckNotify, CheckNotify);
        Keyboard.Escape.Subscribe(this, OnBackKey);
        // The store asks a guest to sign in, which may bring another record.
        PlayerData.Replaced.Subscribe(this, Rebuild);
    }

    private static Node PanelOf(SHOP_TAB tab) => tab switch
    {
        SHOP_TAB.SPECIALOFFER => new SpecialOffersManager(),
        SHOP_TAB.CRYSTAL => new VipCrystalTab(),
        SHOP_TAB.EGG => new EggTab(),
        SHOP_TAB.STONE => new ShopStone(),
        SHOP_TAB.LIMIT_OFFER => new LimitedOfferTab(),
        SHOP_TAB.GOODS => new GeneralGoodTab(),
        SHOP_TAB.CONSTRUCTION => new ConstructionTab(),
        _ => new CurrencyTab(),
    };

    /// <summary>
    /// Makes a new panel even for the same tab, because tabs such as LimitedOfferTab read the
    /// player record into fields when they are built. The patter's key follows the tab's number:
    /// EGG is 2, which gives shop_patter_2.
    /// </summary>
    private void Rebuild()
    {
        var tab = (SHOP_TAB)tabs.Selected;
        panel.Refill([PanelOf(tab)]);
        patter.Localize($"shop_patter_{(int)tab}");
        (gold.Active, eventTokens.Active) = (tab != SHOP_TAB.EGG, tab == SHOP_TAB.EGG);
    }

    private void CheckNotify() =>
        tabs.Tabs[(int)SHOP_TAB.LIMIT_OFFER].Badge.Active = IsAdsEggReady() || FreeGift.Gold.IsReady || FreeGift.Cells.IsReady;

    /// <summary>
    /// Without the check on Top, Escape would also act while another popup covers the shop.
    /// </summary>
    private void OnBackKey()
    {
        if (PopupManagerNol.Instance.Top == this && !UIManager.Instance.IsLoading && !UIManager.Instance.IsRevealing)
            PopupManagerNol.Instance.SequenceHidePopup();
    }

    /// <summary>
    /// The throttle may skip this save; ShopCounter.Commit has already saved its own sales without
    /// it.
    /// </summary>
    private void Close()
    {
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
        Hide();
    }
}
