namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>The player's check-ins of the current month.</summary>
public sealed class DailyRewardData2
{
    public int year;
    public int month;

    /// <summary>One status per day, the 1st first.</summary>
    public List<DailyRewardStatus> data = [];

    public int claimedBonus;

    public DailyRewardData2() => Reset();

    public static List<DateTime> GetDates(int year, int month) =>
        [.. Enumerable.Range(1, DateTime.DaysInMonth(year, month)).Select(day => new DateTime(year, month, day))];

    /// <summary>Whether this record covers the month that a moment falls in.</summary>
    public bool Covers(DateTime moment) => (year, month) == (moment.Year, moment.Month);

    /// <summary>Starts the current month with nothing claimed.</summary>
    public void Reset()
    {
        var today = Clock.Now;
        (year, month, claimedBonus) = (today.Year, today.Month, 0);
        data = [.. GetDates(year, month).Select(date => Refresh(DailyRewardStatus.Locked, date.Day, today.Day))];
    }

    /// <summary>
    /// Catches up with today's date, starting afresh in a later month. A clock set back to an earlier month leaves the record
    /// alone: starting that month afresh would let its claimed days be claimed, and paid, again.
    /// </summary>
    public void UpdateRewardData()
    {
        var today = Clock.Now;
        if (Covers(today))
            data = [.. data.Select((status, index) => Refresh(status, index + 1, today.Day))];
        else if ((today.Year, today.Month).CompareTo((year, month)) > 0)
            Reset();
    }

    public void ClaimBonus() => claimedBonus = 1;

    // A claimed day stays claimed whatever the clock says, or a clock set back and forth would pay it again.
    private static DailyRewardStatus Refresh(DailyRewardStatus status, int day, int today) => status switch
    {
        DailyRewardStatus.Claimed => status,
        _ when day > today => DailyRewardStatus.Locked,
        DailyRewardStatus.Missed => status,
        _ => day == today ? DailyRewardStatus.Claimable : DailyRewardStatus.Missed,
    };
}
