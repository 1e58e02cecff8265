namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>One day of the calendar. A tap claims it if it is today's, and otherwise tells what its item is.</summary>
internal sealed class UIItemDailyReward : Tappable
{
    private const float MissedOpacity = 0.45f;

    public UIItemDailyReward(DailyReward reward, int index, Action claim)
    {
        var status = DailyRewardManager.GetDailyRewardStatusByIndex(index);
        var isClaimable = status == DailyRewardStatus.Claimable;
        var day = DateText.Parse(reward.dayToClaim)?.Day ?? index + 1;
        var item = new UIItem(status == DailyRewardStatus.Claimed ? DailyRewardManager.RewardOf(reward) : reward, size: 112) { IgnoresInput = true };
        var card = new Panel(isClaimable ? Surfaces.ChosenCard with { Fill = Palette.Gold } : Surfaces.Card)
        {
            new Column { Labels.Tag().Localize(() => isClaimable ? Localization.Get("claim") : $"{Localization.Get("day")} {day}"), item },
        }.Padded(new Insets(Space.Tiny, Space.Tiny, Space.Tiny, Space.Small));

        Name = $"day-{day}";
        Clicked.Subscribe(this, isClaimable ? claim : () => UIManager.Instance.ShowItemDeltail(reward));
        Add(card);
        if (reward.isMarkDouble)
            card.Add(Panels.Chip(Palette.Danger, Labels.Tag().Saying("x2")).Anchored(Anchor.Left).Nudged(-Space.Tiny, -Space.Medium));
        Mark(status, card);
    }

    private void Mark(DailyRewardStatus status, Node card)
    {
        switch (status)
        {
            case DailyRewardStatus.Claimable:
                card.ScaleTo(1.06f, 0.6f, Ease.InOutSine).Loop(swing: true);
                break;
            case DailyRewardStatus.Claimed:
                card.Tint = Palette.Faded;
                Add(Marks.Done(IconSize.Large));
                break;
            // A past day keeps its reward in sight, faded, so that a player who started this month still sees a calendar of rewards.
            case DailyRewardStatus.Missed:
                card.Opacity = MissedOpacity;
                Add(Panels.Pill().Padded(Space.Small, 0).Anchored(Anchor.Bottom).Nudged(0, -Space.Tiny)
                    .Holding(Labels.Note("check_in_missed")));
                break;
        }
    }
}
