/*
 * Shows one of three events at a time in a window with a poster, a tab bar and a list of
 * CompanionItemReward rows. Show selects the tab, refreshes the red dots and then opens the
 * window. SelectTab rebuilds the poster and the rows from the gift list of that event. The
 * counters live in the player's record, and VipUpdate keeps the dots in step with them.
 */
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Economy.TopUp;

/// <summary>The monthly events: a bonus for each pack, and milestones for the VIP crystals bought and spent.</summary>
public sealed class PopupCompanion : SingletonPopup<PopupCompanion>
{
    private readonly Tab btnBonus = new("companion_bonus", Icons.Menu("gift"));
    private readonly Tab btnBuy = new("companion_buy", Icons.Pack("crystal-3"));
    private readonly Tab btnSpend = new("companion_spend", Icons.Menu("shop"));
    private readonly Node poster = new Node().Wide(Poster.StandardWidth);
    private readonly Panel list = Panels.Well();
    private readonly TabBar tabs;

    /// <summary>
    /// A tab's index is cast to UsageType, so the buttons must stay in the order of that enum.
    /// </summary>
    public PopupCompanion() => tabs = new TabBar([btnBonus, btnBuy, btnSpend], index => SelectTab((UsageType)index)) { LocksSelected = true };

    private static InAppPurchaseData TopUps => PlayerData.Instance.vd.ipd;

    public void Show(UsageType tab)
    {
        SelectTab(tab);
        CheckNotify();
        Open();
    }

    protected override Node Build()
    {
        EventManager.StartListening(this, EventNames.VipUpdate, CheckNotify);
        return new Window("companion", onClose: Hide)
        {
            new Row(Space.Medium) { poster, new Column(Space.Small) { tabs, list.Grow(), EventPeriod.ThisMonth.ToNotice() }.Grow() },
        }.Sized(1760, 1000);
    }

    private static IReadOnlyList<VIPItemPackage> GiftsOf(UsageType tab) => tab switch
    {
        UsageType.BONUS => VIPManager.Instance.mHotBuyBonus,
        UsageType.TOTAL_BUY => VIPManager.Instance.mHotAccumulateBuy,
        _ => VIPManager.Instance.mHotAccumulateSpend,
    };

    /// <summary>
    /// The poster for buying shows the last item of the last milestone, so that list and its last
    /// gift must not be empty, and the showpiece must come last. Totals are written as they stand
    /// when the tab is selected.
    /// </summary>
    private static Poster PosterOf(UsageType tab) => tab switch
    {
        UsageType.BONUS => new Poster(Palette.Mana.Bottom, Labels.Banner("companion_double"), Labels.Body("companion_bonus_des"))
            .Show(Poster.Floating(Icons.Pack("crystal-6"), size: 400)),
        UsageType.TOTAL_BUY => new Poster(Palette.Royal.Bottom, Labels.Body("companion_buy_des"), Total("total_buy", TopUps.Bought))
            .Show(Poster.Modelling(GiftsOf(tab)[^1].mListItemPackage[^1]).Spaced(new Insets(Space.Medium, Space.Huge))),
        _ => new Poster(Palette.Confirm.Bottom, Labels.Body("companion_spend_des"), Total("total_spend", TopUps.Spent))
            .Show(Poster.Floating(Icons.Pack("gold-6"), size: 400)),
    };

    private static Panel Total(string key, MonthlyTopUp month) =>
        Panels.Well().Named("total").Holding(Labels.Amount().Saying($"{Localization.Get(key)}  <b><color=red>{month.Total}</color></b>"));

    private void SelectTab(UsageType tab)
    {
        tabs.Selected = (int)tab;
        poster.Refill([PosterOf(tab)]);
        list.Refill([new ScrollView { new Column(Space.Tiny) { GiftsOf(tab).Select(gift => new CompanionItemReward(gift, tab)) } }]);
    }

    /// <summary>
    /// A dot lights for a pack not yet rewarded, for a repeating milestone with enough crystals
    /// left, or for a one-off that is reached and unclaimed.
    /// </summary>
    private void CheckNotify()
    {
        btnBonus.Badge.Active = TopUps.HasBonusNotClaimed();
        btnBuy.Badge.Active = TopUps.Bought.HasUnclaimed;
        btnSpend.Badge.Active = TopUps.Spent.HasUnclaimed;
    }
}
