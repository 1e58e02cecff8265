using Hatchvale.Game.Economy.TopUp;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>The counters of the top-up events: the first purchase, the bonus per pack, and the month's milestones.</summary>
public sealed partial class InAppPurchaseData
{
    private const int NoPurchase = -1;
    private const int GiftDays = 14;
    private const int MenuDays = 21;

    public static IReadOnlyList<int> PackSizes { get; } = [200, 500, 1000, 2000, 5000, 10000];

    public static IReadOnlyList<int> FirstPurchaseTiers { get; } = [200, 500, 1000];

    public static IReadOnlyList<int> RepeatingMilestones { get; } = [200, 500, 1000];

    public static IReadOnlyList<int> OneOffMilestones { get; } = [2000, 5000, 10000, 20000, 50000, 100000];

    public MonthlyTopUp Bought => new(() => cvcb, BuyRemainders, BuyClaims);

    public MonthlyTopUp Spent => new(() => totalSpend, SpendRemainders, SpendClaims);

    public EventPeriod FirstPurchasePeriod => new(Start, Start.AddDays(GiftDays));

    private DateTime Start => DateText.Parse(dayFirst) ?? DateTime.MinValue;

    private double DaysSinceStart => (Clock.Now - Start).TotalDays;

    public bool HasFirstPurchase() => fp != NoPurchase;

    /// <summary>The index in <see cref="FirstPurchaseTiers"/> that the first pack reached, or -1.</summary>
    public int GetLevelOfFirstPurchase() => fp switch
    {
        200 => 0,
        500 => 1,
        >= 1000 => 2,
        _ => -1,
    };

    /// <summary>Whether a tier's first-purchase gift is taken. An amount that is no tier has nothing left to take.</summary>
    public bool IsClaimed(int amount) => !FirstPurchaseTiers.Contains(amount) || FirstGifts[amount];

    public void SetClaimFirstPurchase(int amount)
    {
        FirstGifts.Change(amount, _ => true);
        VIPData.Commit();
    }

    public bool HasFirstPurchaseAndStillNotClaimed() => !FirstPurchaseTiers.Take(GetLevelOfFirstPurchase() + 1).All(IsClaimed);

    public bool IsExpired() => DaysSinceStart > GiftDays;

    public bool CanShowMenu() => DaysSinceStart <= MenuDays;

    /// <summary>The packs of one size that are bought and not yet rewarded.</summary>
    public int GetCurrentBuyTime(int amount) => BuyTimes[amount];

    public void ResetBuyTime(int amount)
    {
        BuyTimes.Change(amount, _ => 0);
        VIPData.Commit();
    }

    public bool HasBonusNotClaimed() => BuyTimes.Any((_, times) => times != 0);

    public bool HasCompanionJourneyNotClaimed() => HasBonusNotClaimed() || Bought.HasUnclaimed || Spent.HasUnclaimed;

    internal void CountPurchase(int amount)
    {
        if (!HasFirstPurchase())
            fp = amount;
        BuyTimes.Change(amount, times => times + 1);
        cvcb += amount;
        BuyRemainders.ChangeAll(left => left + amount);
    }

    internal void CountSpend(int amount)
    {
        totalSpend += amount;
        SpendRemainders.ChangeAll(left => left + amount);
    }

    /// <summary>Starts a new month of milestones.</summary>
    internal void Reset()
    {
        cvcb = totalSpend = 0;
        BuyRemainders.ChangeAll(_ => 0);
        SpendRemainders.ChangeAll(_ => 0);
        BuyClaims.ChangeAll(_ => false);
        SpendClaims.ChangeAll(_ => false);
    }
}
