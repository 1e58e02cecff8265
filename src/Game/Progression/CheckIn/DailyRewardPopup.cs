/*
 * Shows the published calendar as a grid of days beside the attendance bonus, or an empty notice
 * when there is no calendar or it has no rewards. DailyRewardManager decides and records each
 * claim; this window only reports the result. Whatever a claim returns, the content is rebuilt,
 * because the day cells and the bonus button read their state when they are created.
 */
using Hatchvale.Game.Core.Cloud;

namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>The month's check-in calendar, beside the bonus for coming often.</summary>
public sealed class DailyRewardPopup : SingletonPopup<DailyRewardPopup>
{
    private const int DaysPerRow = 8;

    private readonly Node content = new();

    public void Show()
    {
        Refresh();
        Open();
    }

    /// <summary>
    /// The content node is a field, so Refresh can refill it without building the window again.
    /// </summary>
    protected override Node Build() => new Window(null, onClose: Hide) { content }
        .With(window => window.Title.Localize(() => Localization.Get($"month_{Clock.Now.Month}"))).Sized(1760, 940);

    private void Refresh() => content.Refill(
    [
        CloudServiceManager.Instance.GetDatabaseManager().GetDailyRewardConfig() is { rewardList.Count: > 0 } calendar
            ? new Row(Space.Medium) { Days(calendar).Grow(), Bonus(calendar).Wide(352) }
            : Panels.Empty(Icons.Menu("calendar"), "check_in_none"),
    ]);

    /// <summary>
    /// The index ties a cell to its status in the player's record, so the reward list must run from
    /// the 1st onwards. Thirty days fill three rows of eight and one of six.
    /// </summary>
    private Node Days(DailyRewardConfig calendar) => Panels.Well().Holding(new Grid(DaysPerRow, Space.Tiny)
    {
        calendar.rewardList.Select((day, index) => new UIItemDailyReward(day, index, () => OnClaim(day))),
    }.Anchored(Anchor.MiddleBand));

    private Node Bonus(DailyRewardConfig calendar) => Panels.Card().Padded(Space.Medium).Holding(new Column(Space.Small)
    {
        Labels.Heading("check_in_bonus").Colored(Palette.Gold),
        Labels.Note("check_in_bonus_des", DailyRewardManager.DaysForBonus),
        new Grid(columns: 2, Space.Small) { calendar.bonus.Select(item => new UIItem(item)) }.Anchored(Anchor.Center).Grow(),
        Labels.Tag("check_in_days"),
        new Bar(Palette.Health).Show(DailyRewardManager.TotalClaimed, DailyRewardManager.DaysForBonus),
        Buttons.Main(PlayerData.Instance.newDr.claimedBonus == 1 ? "claimed" : "claim", () => ClaimBonus(calendar))
            .With(button => button.Enabled = DailyRewardManager.CanClaimBonus).Named("bonus"),
    });

    /// <summary>
    /// The manager grants the doubled quantity itself, so RewardOf is called here only to show the
    /// same amount. A refused claim shows no reward.
    /// </summary>
    private void OnClaim(DailyReward day)
    {
        if (DailyRewardManager.CheckIn(day))
            UIManager.Instance.ShowReward([DailyRewardManager.RewardOf(day)]);
        Refresh();
    }

    private void ClaimBonus(DailyRewardConfig calendar)
    {
        if (DailyRewardManager.ClaimBonus(calendar))
            UIManager.Instance.ShowReward(calendar.bonus);
        Refresh();
    }
}
