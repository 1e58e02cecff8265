using System.Globalization;

namespace Hatchvale.Game.Core;

/// <summary>Dates as records and preferences store them: in American order, whatever the machine's culture.</summary>
public static class DateText
{
    public static string Moment(DateTime time) => time.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    public static string Day(DateTime time) => time.ToString("M/d/yyyy", CultureInfo.InvariantCulture);

    public static string CalendarDay(DateTime time) => time.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);

    /// <summary>Reads any of the three forms; null when the text is not a date.</summary>
    public static DateTime? Parse(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}
