/*
 * Drives the reminders by raising Stage.Paused: true schedules them, as when the player leaves,
 * and false cancels them. The tests then move the clock by hand and let the game run briefly, so
 * that what is due reaches the test device. Pending shows what is scheduled and
 * Device.Notifications what was shown.
 */
using Hatchvale.Game.Platform.Reminders;
using Hatchvale.Game.Services.Reminders;

namespace Hatchvale.Game.Tests.Services.Reminders;

public sealed class ReminderTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so two pending reminders with the same Data fail the
    /// test.
    /// </summary>
    private static Dictionary<string, Reminder> Pending =>
        ((DesktopReminders)PushNotificationManager.Instance.Service).Pending.ToDictionary(reminder => reminder.Data);

    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(10, 0, 21)]
    [InlineData(10, 20, 20)]
    public void Leaving_schedules_reminders_from_level_ten_and_coming_back_cancels_them(int level, int energy, int reminders)
    {
        using var game = TestGame.AtHome(player => player.AtLevel(level).WithEnergy(energy));
        Stage.Paused.Raise(true);
        Assert.Equal(reminders, Pending.Count);

        Stage.Paused.Raise(false);
        // The jump would make a leftover reminder due, so an empty list shows that it was
        // cancelled and not just waiting.
        game.Clock.Now += TimeSpan.FromDays(100);
        Assert.Empty(game.Wait(0.1f).Device.Notifications);
    }

    /// <summary>
    /// 13 June 2026 is a Saturday and the aim is 10:00. Friday at 10:00 is 24 hours away, and
    /// Sunday at 10:00 is 144 hours from the next one.
    /// </summary>
    [Theory]
    [InlineData("2026-06-12 10:00", 24)]
    [InlineData("2026-06-13 09:30", 0.5)]
    [InlineData("2026-06-13 10:30", 168)]
    [InlineData("2026-06-14 10:00", 144)]
    public void The_sale_reminder_aims_at_Saturday_morning(DateTime now, double hours)
    {
        using var game = TestGame.AtHome(player => player.AtLevel(10));
        game.Clock.Now = now;
        Stage.Paused.Raise(true);

        Assert.Equal(hours, Pending["weeksale"].Delay.TotalHours);
    }

    [Fact]
    public void A_reminder_that_falls_due_is_shown_once()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(10).WithEnergy(18).Named("Robin"));
        Stage.Paused.Raise(true);
        // With 18 energy the reminder is due after 20 minutes, so 19 must show nothing and one
        // more exactly one.
        game.Clock.Now += TimeSpan.FromMinutes(19);
        Assert.Empty(game.Wait(0.1f).Device.Notifications);

        game.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal((Localization.Get("titenergy"), Localization.Get("desenergy")), Assert.Single(game.Wait(0.1f).Device.Notifications));

        game.Clock.Now += TimeSpan.FromDays(15);
        // The list keeps what was shown before, so two means one new notification and no repeat of
        // the first.
        Assert.Equal(2, game.Wait(0.1f).Device.Notifications.Count);
        Assert.Contains("Robin", game.Device.Notifications[^1].Text);
    }
}
