/*
 * Rebuilds the pending reminders each time the game pauses. Every report from Stage.Paused, in
 * either direction, first cancels them all, so repeated pauses replace the set instead of adding
 * to it. On a pause with a loaded player of level 10 or more, Schedule then works out the delays
 * and Remind passes each one to the service.
 */
using Hatchvale.Game.Platform.Reminders;
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Game.Services.Reminders;

/// <summary>Schedules reminders when a settled player leaves the game, and cancels them when they come back.</summary>
public sealed class PushNotificationManager : SingletonComponent<PushNotificationManager>
{
    private const int FirstLevel = 10;
    private const int DaysInWeek = 7;
    private const int WeeklyReminders = 12;
    private const int SaleHour = 10;

    private static readonly TimeSpan Week = TimeSpan.FromDays(DaysInWeek);

    public PushNotificationManager() => Service = new DesktopReminders().AddTo(this);

    public IReminderService Service { get; }

    /// <summary>
    /// IsLoaded is tested first, because the level comes from the player's data.
    /// </summary>
    private static bool IsReminded => PlayerData.IsLoaded && PlayerData.Instance.GetLevel() >= FirstLevel;

    /// <summary>Cancels what is pending, whatever the level: the account may have changed since it was scheduled.</summary>
    public void Init() => Service.CancelAll();

    protected override void OnCreate() => Stage.Paused.Subscribe(this, paused =>
    {
        Init();
        if (paused && IsReminded)
            Schedule();
    });

    private static TimeSpan UntilWeekendSale()
    {
        var now = Clock.Now;
        // Saturday less today's weekday gives 0 to 6 days, so a Wednesday adds 3 and lands on
        // Saturday at 10:00. From that hour on a Saturday the delay is zero or negative, and a
        // week from now is used instead.
        var delay = now.Date.AddDays(DayOfWeek.Saturday - now.DayOfWeek).AddHours(SaleHour) - now;
        return delay > TimeSpan.Zero ? delay : Week;
    }

    private void Schedule()
    {
        for (var day = 1; day <= DaysInWeek; day++)
            Remind("d1titnoti", Localization.Get($"d{day}titdes"), TimeSpan.FromDays(day), $"day{day}");

        var energy = EnergyManager.Instance;
        // Full energy gets no reminder; otherwise the delay runs to the moment at which it will be
        // full.
        if (energy.energy < GameData.GetCurrentMaxEnergy())
            Remind("titenergy", Localization.Get("desenergy"), energy.timeToMaxEnergy - Clock.Now, "energyfull");

        Remind("wsaletit", Localization.Get("wsaledes"), UntilWeekendSale(), "weeksale");

        // Weeks 1 to 12 give delays of 7 to 84 days.
        for (var week = 1; week <= WeeklyReminders; week++)
            Remind("titweek", Localization.Get("desweek", PlayerData.Instance.trainerInfo.name), week * Week, $"week{week}");
    }

    private void Remind(string titleKey, string text, TimeSpan delay, string data) =>
        Service.Schedule(new Reminder(Localization.Get(titleKey), text, delay, data));
}
