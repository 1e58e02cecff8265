/*
 * Shows a countdown that keeps itself current: the constructor fixes the target and calls Refresh,
 * which writes the text and schedules its own next run.
 */
namespace Hatchvale.Game.Arena.Season;

/// <summary>The days, hours and minutes until a day of this month begins. Once it has, they stay at zero.</summary>
public sealed class SeasonClock : Row
{
    private const float RefreshSeconds = 5;

    private readonly Label text;
    private readonly DateTime moment;

    /// <summary>
    /// Counts from today's midnight to that of the given day: on the 10th, day 31 adds 21 days.
    /// </summary>
    private SeasonClock(int day, Label text) : base(Space.Tiny)
    {
        (this.text, moment) = (text, Clock.Now.Date.AddDays(day - Clock.Now.Day));
        Add([Icons.Ui("clock").ToImage(text.Style.Size + Space.Tiny), text]);
        Refresh();
    }

    public static SeasonClock ToEnd(Label text) => new SeasonClock(DateTime.DaysInMonth(Clock.Now.Year, Clock.Now.Month), text).Named("season-end");

    public static SeasonClock ToStart(Label text) => new SeasonClock(SeasonRankManager.DAY_START_NEW_SEASON, text).Named("season-start");

    private void Refresh()
    {
        // Stops a passed moment from showing negative numbers. Seconds are dropped, so 90 seconds
        // shows as one minute.
        var left = moment > Clock.Now ? moment - Clock.Now : TimeSpan.Zero;
        text.Localize("season_time_left", $"{left.Days:D2}", $"{left.Hours:D2}", $"{left.Minutes:D2}");
        this.After(RefreshSeconds, Refresh);
    }
}
