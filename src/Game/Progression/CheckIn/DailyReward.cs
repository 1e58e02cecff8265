namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>The item of one day of the check-in calendar.</summary>
public sealed class DailyReward : Item
{
    /// <summary>As <see cref="DateText.CalendarDay"/> writes it.</summary>
    public string dayToClaim = "";

    public bool isMarkDouble;
}
