/*
 * Builds one page of the VIP window: progress between two level badges, three perk cards and a
 * button that sells the membership. The constructor lays everything out once, and Init then
 * refreshes only what depends on the player, at the start and on each VipUpdate event. A purchase
 * runs from OnSub through a confirmation popup to Join, which checks the wallet again before it
 * activates the membership.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>Shows the way to the next VIP level, and sells the membership.</summary>
internal sealed class VIPMemberTab : Column
{
    private const float PerkSize = 184;

    private readonly Image currentLevel = new Image().Sized(IconSize.Huge);
    private readonly Image nextLevel = new Image().Sized(IconSize.Huge);
    private readonly Bar progress = new(Palette.Royal, height: 48);
    private readonly ChunkyButton btnSub;

    /// <summary>
    /// Takes the place of the join button for a member, at the button's own height so that the swap
    /// does not shift the page.
    /// </summary>
    private readonly Node objActived = new Row(Space.Small) { Marks.Done(), Labels.Heading("vip_active").Colored(Palette.Good) }
        .Tall(ChunkyButton.StandardHeight).Anchored(Anchor.Center);

    public VIPMemberTab() : base(Space.Small)
    {
        var offer = new Row(Space.Medium) { Labels.Heading("vip_join"), new PriceTag(ITEM.VIP_GEM, VIPData.MembershipPrice) };
        btnSub = Buttons.With(Palette.Gold, offer, OnSub).Named("join");
        var ladder = new Column(Space.Tiny) { Labels.Amount("vipexperience"), progress, Labels.Note("vip_points_des") }.Anchored(Anchor.MiddleBand);
        Add(
        [
            Panels.Card().Holding(new Row(Space.Medium) { currentLevel, ladder.Grow(), nextLevel }),
            new Shelves(columns: 3).Grow().With(shelves => shelves.Stock(Perks())),
            btnSub,
            objActived,
        ]);
        EventManager.StartListening(this, EventNames.VipUpdate, Init);
        Init();
    }

    /// <summary>
    /// Looked up on each use, because a sign-in can replace the player record while the page is
    /// open.
    /// </summary>
    private static VIPData Wallet => PlayerData.Instance.vd;

    private static Node[] Perks()
    {
        // The cards quote the highest level, not the player's: a CurrencyBonus of 2.0 reads
        // "+100%" and an ExpBonus of 2.5 reads "+150%".
        var top = VipLevel.All[VipLevel.Top];
        return
        [
            Perk("vip_perk_loot", Palette.Mana.Bottom, Icons.Pack("chest-open"), VipBenefits.Extra(top.CurrencyBonus)),
            Perk("vip_perk_exp", Palette.Confirm.Bottom, Icons.Of(ITEM.EXP), VipBenefits.Extra(top.ExpBonus)),
            Perk("vip_perk_gifts", Palette.Danger.Bottom, Icons.Pack("starter-5"), VipLevel.Top),
        ];
    }

    private static WareCard Perk(string key, Color tone, Picture picture, object figure) =>
        new WareCard(Localization.Get(key), tone, picture.ToImage(PerkSize)).Above(Labels.Body($"{key}_des_0", figure).Tall(128));

    private static void OnSub()
    {
        // A player short of crystals is sent to the shopping popup and never reaches the
        // confirmation.
        if (!Wallet.IsEnoughVipCrystal(VIPData.MembershipPrice))
        {
            UIManager.Instance.ShowPopupShopping(ITEM.VIP_GEM, VIPData.MembershipPrice);
            return;
        }

        NotifyPopup.Instance.Show(
            Localization.Get("message"), Localization.Get("buy_vip_confirm", VIPData.MembershipPrice),
            Localization.Get("yes"), () => NotifyPopup.Current?.Hide(Join), Localization.Get("no"), NotifyPopup.Dismiss,
            price: new Item(ITEM.VIP_GEM, VIPData.MembershipPrice));
    }

    private static void Join()
    {
        // Checked again because the wallet may have changed or been replaced while the
        // confirmation was open.
        if (Wallet.iv || !Wallet.IsEnoughVipCrystal(VIPData.MembershipPrice))
            return;
        AnalysticManager.LogBuyVIP();
        Wallet.ActiveVIP();
        ShopCounter.Commit();
        PopupVIP.Current?.Add(Celebration.Confetti());
    }

    private void Init()
    {
        // At level 14 the badges show 14 and 15. At level 15 the next badge is hidden, as no level
        // follows.
        var level = Wallet.GetVIPLevel();
        (btnSub.Active, objActived.Active) = (!Wallet.iv, Wallet.iv);
        (currentLevel.Picture, nextLevel.Picture, nextLevel.Active) = (Icons.Vip(level), Icons.Vip(level + 1), level < VipLevel.Top);
        progress.Caption.Text = Wallet.GetVIPCurrentProcessString();
        progress.FillTo(Wallet.GetVIPCurrentProcessFloat(), seconds: 0.4f);
    }
}
