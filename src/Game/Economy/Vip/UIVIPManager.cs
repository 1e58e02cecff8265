/*
 * Stacks four menu buttons, each of which opens its popup and carries a red dot. OnChange reads
 * the wallet and sets the dots and the greying of the VIP icon. It runs once at construction, on
 * VipUpdate and when a popup closes.
 */
using Hatchvale.Game.Economy.Redemption;
using Hatchvale.Game.Economy.TopUp;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>The home screen's ways to the VIP window and the top-up events, with their red dots.</summary>
public sealed class UIVIPManager : Column
{
    private readonly Badge notifyMember = new(), notifyFirstPurchase = new(), notifyJourney = new(), notiRedeem = new();
    private readonly Image imgVipMemberIcon;

    public UIVIPManager() : base(Space.Tiny)
    {
        var membership = Buttons.Menu(Icons.Menu("vip"), "home_vip", () => PopupVIP.Instance.Show());
        var firstPurchase = Buttons.Menu(Icons.Menu("first-purchase"), "home_first_purchase", () => PopupFirstTimePurchase.Instance.Show());
        // Taken before the dot is added, so the search sees the button's own images only. First
        // throws if there is none.
        imgVipMemberIcon = membership.Descendants().OfType<Image>().First();
        // Read once here: the button is shown up to 21 days after the event began, a week longer
        // than its gifts can be claimed.
        firstPurchase.Active = Wallet.ipd.CanShowMenu();
        Add(
        [
            membership.Holding(notifyMember),
            firstPurchase.Holding(notifyFirstPurchase),
            Buttons.Menu(Icons.Menu("milestones"), "home_milestones", () => PopupCompanion.Instance.Show(UsageType.BONUS)).Holding(notifyJourney),
            Buttons.Menu(Icons.Menu("redeem"), "home_redeem", () => PopupRedeem.Instance.Show()).Holding(notiRedeem),
        ]);
        EventManager.StartListening(this, EventNames.VipUpdate, OnChange);

        // Gaining vouchers raises no event.
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => OnChange());
        OnChange();
    }

    private static VIPData Wallet => PlayerData.Instance.vd;

    private void OnChange()
    {
        imgVipMemberIcon.Greyscale = !Wallet.iv;
        notifyMember.Active = Wallet.HasVIPRewardButNotClaimed();
        // Before a first purchase the reached tier is -1, so no tier is looked at and the dot
        // stays off.
        notifyFirstPurchase.Active = Wallet.ipd.HasFirstPurchaseAndStillNotClaimed();
        notifyJourney.Active = Wallet.ipd.HasCompanionJourneyNotClaimed();
        notiRedeem.Active = Wallet.HasSomeRedemption();
    }
}
