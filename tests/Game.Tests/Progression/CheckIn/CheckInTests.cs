/*
 * Tests the daily check-in from the home screen: claiming a day, the bonus, the badge, and what
 * happens without a server or under a shifted clock. The clock is set before a launch or restart,
 * because that is when the calendar is matched to the date. Expected amounts come from the reward
 * list that the test server serves for the month, where day n is entry n - 1.
 */
using System.Globalization;
using Hatchvale.Game.Progression.CheckIn;

namespace Hatchvale.Game.Tests.Progression.CheckIn;

public class CheckInTests
{
    [Fact]
    public void A_double_day_pays_twice_its_item_once_and_survives_a_crash()
    {
        using var game = new TestGame();
        game.Clock.Now = new DateTime(2026, 6, 3, 9, 0, 0);
        game.LaunchAtHome().Tap("home_check_in");
        var listed = game.Server.Read<DailyRewardConfig>("/MothlyReward2/6")!.rewardList[2];

        game.DoubleTap("day-3").Tap("continue").Wait(1);
        Assert.Equal($"Day 3 x{Utilss.GetKMBNumber(2 * listed.q)} x2", game.TextOf("day-3"));
        // Killed straight after the claim, so what the checks find cannot depend on an orderly
        // exit.
        game.Kill();

        // Makes sure that the listed day really is a double one, without which the expected amount
        // would mean nothing.
        Assert.True(listed.isMarkDouble);
        Assert.Equal(2 * listed.q, game.Player.GetItemQuantity(listed));
        Assert.False(game.IsVisible("home_check_in/badge"));
    }

    [Fact]
    public void The_fifteenth_day_opens_the_bonus_and_the_next_month_starts_afresh_even_offline()
    {
        using var game = new TestGame();
        game.Clock.Now = new DateTime(2026, 6, 15, 9, 0, 0);
        game.LaunchAtHome();
        // Fills days 1 to 14 directly, one short of the bonus; the claim of day 15 below goes
        // through the window.
        for (var day = 0; day < 14; day++)
            game.Player.newDr.data[day] = DailyRewardStatus.Claimed;
        Assert.False(game.Tap("home_check_in").Wait(1).CanTap("bonus"));

        game.Tap("day-15").Tap("continue").Tap("bonus").Tap("continue").Wait(1);
        Assert.False(game.CanTap("bonus"));
        Assert.Equal(1, game.Player.newDr.claimedBonus);

        (game.Clock.Now, game.Server.IsDown) = (new DateTime(2026, 7, 2, 9, 0, 0), true);
        // With the server down, the new month has to start from the device's record and clock
        // alone.
        game.Restart();
        Assert.Equal((0, 0), (DailyRewardManager.TotalClaimed, game.Player.newDr.claimedBonus));
        Assert.Equal(DailyRewardStatus.Claimable, DailyRewardManager.GetToDayStatus());
    }

    [Fact]
    public void Without_a_calendar_the_window_says_why_and_offers_nothing()
    {
        using var game = new TestGame();
        game.Server.IsDown = true;

        game.LaunchAtHome().Tap("home_check_in").Wait(1);

        Assert.True(game.ShowsKey("check_in_none"));
        Assert.False(game.IsVisible("bonus"));
    }

    /// <summary>
    /// July has 31 days but the served calendar holds 30 rewards. Day 31 is claimable by status,
    /// yet the badge stays dark because there is nothing to collect.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void The_badge_lights_only_for_a_day_that_the_calendar_holds(int day, bool lit)
    {
        using var game = new TestGame();
        game.Clock.Now = new DateTime(2026, 7, day, 9, 0, 0);

        game.LaunchAtHome().Wait(1);

        Assert.Equal(DailyRewardStatus.Claimable, DailyRewardManager.GetToDayStatus());
        Assert.Equal(lit, game.IsVisible("home_check_in/badge"));
    }

    /// <summary>
    /// The first pair stays within June. The second crosses into July, so the claim must also
    /// outlive a return to the month before.
    /// </summary>
    [Theory]
    [InlineData("2026-06-30", "2026-06-29")]
    [InlineData("2026-07-01", "2026-06-30")]
    public void A_day_claimed_under_a_clock_set_ahead_stays_claimed_and_paid_once_as_the_clock_goes_back_and_forth(string ahead, string back)
    {
        using var game = new TestGame();
        var (later, earlier) = (DateTime.Parse(ahead, CultureInfo.InvariantCulture).AddHours(9), DateTime.Parse(back, CultureInfo.InvariantCulture).AddHours(9));
        var day = $"day-{later.Day}";
        game.Clock.Now = later;
        game.LaunchAtHome().Tap("home_check_in");
        var listed = game.Server.Read<DailyRewardConfig>($"/MothlyReward2/{later.Month}")!.rewardList[later.Day - 1];
        game.Tap(day).Tap("continue").Wait(1);
        var paid = game.Player.GetItemQuantity(listed);

        // Two swings, because a claim might survive the first return and be lost on the second.
        // Tapping the claimed day again must leave the quantity at what was first paid.
        for (var swing = 0; swing < 2; swing++)
        {
            game.Clock.Now = earlier;
            game.Restart();

            game.Clock.Now = later;
            game.Restart().Tap("home_check_in").Wait(1).Tap(day).Wait(1).CloseWindows();
            Assert.Equal(DailyRewardStatus.Claimed, DailyRewardManager.GetToDayStatus());
        }

        Assert.Equal(paid, game.Player.GetItemQuantity(listed));
    }
}
