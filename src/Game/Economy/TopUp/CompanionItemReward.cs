/*
 * Shows one milestone and pays it out, with three ways of counting: packs for a bonus row,
 * multiples for a repeating milestone, and once for the others. TimesEarned gives the count,
 * OnClaim multiplies the gift by it, and MarkClaimed clears or sets the matching record. That
 * commit raises VipUpdate, which brings the row back to OnUpdateUI.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Economy.TopUp;

/// <summary>One monthly milestone. A tap takes its gift as many times as it has been earned.</summary>
internal sealed class CompanionItemReward : MilestoneRow
{
    private readonly UsageType type;
    private readonly bool isMultiple;
    private readonly Bar progress = new(Palette.Royal, height: 32);

    public CompanionItemReward(VIPItemPackage gift, UsageType type) : base(gift)
    {
        (this.type, isMultiple) = (type, gift.canMultiple);
        if (isMultiple)
            Headline.Add(Panels.Chip(Palette.Mana, Labels.Tag("multipliable")));
        Lines.Add(type == UsageType.BONUS ? Labels.Note("companion_per_pack").Left() : progress);
        EventManager.StartListening(this, EventNames.VipUpdate, OnUpdateUI);
        OnUpdateUI();
    }

    /// <summary>The month's total that the row follows. A bonus row counts packs instead.</summary>
    private MonthlyTopUp? Month => type switch
    {
        UsageType.TOTAL_BUY => TopUps.Bought,
        UsageType.TOTAL_SPEND => TopUps.Spent,
        _ => null,
    };

    /// <summary>
    /// With 450 crystals left on a repeating milestone of 200 this gives 2, and the claim leaves
    /// 50. A one-off gives 1 from the moment its total is reached until it is claimed.
    /// </summary>
    private int TimesEarned => Month switch
    {
        null => TopUps.GetCurrentBuyTime(mileStone),
        var month when isMultiple => month.Multiples(mileStone),
        var month => month.IsReached(mileStone) && !month.IsClaimed(mileStone) ? 1 : 0,
    };

    private void OnUpdateUI()
    {
        if (Month is { } month)
            progress.Show(isMultiple ? month.Remainder(mileStone) : Math.Min(month.Total, mileStone), mileStone);
        // Only a one-off row can close here. A repeating amount has no claim field and so reads as
        // unclaimed, and a bonus row has no month.
        if (Month?.IsClaimed(mileStone) == true)
        {
            Close(Marks.Claimed());
            return;
        }

        var button = Offer(TimesEarned > 0, OnClaim);
        if (isMultiple && TimesEarned > 0)
            button.Caption?.Localize(() => $"{Localization.Get("claim")} ({TimesEarned})");
    }

    private void OnClaim()
    {
        // The count is read again at the tap and held in times, because MarkClaimed lowers it.
        if (TimesEarned is > 0 and var times)
            ShopCounter.Deliver([.. Reward.Select(item => item.WithQuantity(item.q * times))], MarkClaimed);
    }

    private void MarkClaimed()
    {
        if (Month is not { } month)
            TopUps.ResetBuyTime(mileStone);
        else if (isMultiple)
            month.ClaimMultiples(mileStone);
        else
            month.ClaimOneOff(mileStone);
    }
}
