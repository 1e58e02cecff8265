using Hatchvale.Game.Core.Cloud;

namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>The rules of the monthly check-in.</summary>
public static class DailyRewardManager
{
    public const int DaysForBonus = 15;

    public static int TotalClaimed => IsCurrent ? Record.data.Count(status => status == DailyRewardStatus.Claimed) : 0;

    public static bool CanClaimBonus => TotalClaimed >= DaysForBonus && Record.claimedBonus == 0;

    // A clock set back to an earlier month finds a later month's record, none of whose days is the one shown.
    private static bool IsCurrent => Record.Covers(Clock.Now);

    private static DailyRewardData2 Record => PlayerData.Instance.newDr;

    public static DailyRewardStatus GetToDayStatus() => GetDailyRewardStatusByIndex(Clock.Now.Day - 1);

    /// <summary>Whether the calendar holds a day to claim today: a calendar of 30 days leaves nothing on a 31st.</summary>
    public static bool HasDayToClaim => GetToDayStatus() == DailyRewardStatus.Claimable
        && CloudServiceManager.Instance.GetDatabaseManager().GetDailyRewardConfig() is { } calendar
        && Clock.Now.Day <= calendar.rewardList.Count;

    public static DailyRewardStatus GetDailyRewardStatusByIndex(int index) =>
        !IsCurrent ? DailyRewardStatus.Locked
        : index >= 0 && index < Record.data.Count ? Record.data[index]
        : DailyRewardStatus.Missed;

    /// <summary>What a day gives, doubled if it is marked so.</summary>
    public static Item RewardOf(DailyReward day) => day.WithQuantity(day.isMarkDouble ? 2 * day.q : day.q);

    /// <summary>Claims today and grants its item in one save. Returns false when today cannot be claimed.</summary>
    public static bool CheckIn(DailyReward today)
    {
        if (GetToDayStatus() != DailyRewardStatus.Claimable)
            return false;
        Record.data[Clock.Now.Day - 1] = DailyRewardStatus.Claimed;
        Grant([RewardOf(today)]);
        return true;
    }

    public static bool ClaimBonus(DailyRewardConfig calendar)
    {
        if (!CanClaimBonus)
            return false;
        Record.ClaimBonus();
        Grant(calendar.bonus);
        return true;
    }

    private static void Grant(IEnumerable<Item> items)
    {
        PlayerData.Instance.AddItems(items);
        PlayerData.Instance.Save(checkCooldown: false, pushCloud: true);
    }
}
