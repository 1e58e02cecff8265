/*
 * Shows the player's level and membership on a poster beside three tabs. Show selects the first
 * tab, refreshes the poster and opens the window, and VipUpdate refreshes the poster again. The
 * fields hold the parts that CheckNotify rewrites and the panel that SelectTab refills.
 */
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>The VIP window: the player's badge beside the membership, the level rewards and the table of benefits.</summary>
public sealed class PopupVIP : SingletonPopup<PopupVIP>
{
    private readonly Image badge = Poster.Floating(Icons.Vip(0), size: 380);
    private readonly Label level = Labels.Banner();
    private readonly Label standing = Labels.Heading();
    private readonly Tab rewardTab = new("vip_rewards", Icons.Menu("gift"));
    private readonly Node panel = new();

    public void Show()
    {
        SelectTab(0);
        CheckNotify();
        Open();
    }

    protected override Node Build()
    {
        EventManager.StartListening(this, EventNames.VipUpdate, CheckNotify);
        var tabs = new TabBar([new Tab("vip_membership", Icons.Menu("vip")), rewardTab, new Tab("vip_benefits", Icons.Menu("level-up"))], SelectTab);
        var balance = new HUD(ITEM.VIP_GEM).Anchored(Anchor.Center).Spaced(new Insets(0, Space.Small));
        return new Window("vip_club", onClose: Hide)
        {
            new Row(Space.Medium)
            {
                new Poster(Palette.Royal.Bottom, level, standing, balance).Show(badge).Wide(Poster.StandardWidth),
                new Column(Space.Small) { tabs, Panels.Well().Holding(panel).Grow() }.Grow(),
            },
        }.Sized(1760, 1000);
    }

    /// <summary>
    /// The index follows the order of the tabs in Build, and any index but 0 and 1 gives the
    /// benefits. Each selection builds a new tab.
    /// </summary>
    private void SelectTab(int tab) => panel.Refill([tab switch { 0 => new VIPMemberTab(), 1 => new VIPLevelReward(), _ => new VipBenefits() }]);

    private void CheckNotify()
    {
        // The level comes from points alone, so a player without the membership still has one,
        // shown with a grey badge.
        var wallet = PlayerData.Instance.vd;
        rewardTab.Badge.Active = wallet.HasVIPRewardButNotClaimed();
        (badge.Picture, badge.Greyscale) = (Icons.Vip(wallet.GetVIPLevel()), !wallet.iv);
        level.Localize("vip_level_0", wallet.GetVIPLevel()).Colored(wallet.iv ? Palette.Gold : Palette.Neutral);
        standing.Localize(wallet.iv ? "vip_is_member" : "vip_not_member");
    }
}
