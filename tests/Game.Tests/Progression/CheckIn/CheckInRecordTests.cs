/*
 * Tests how the saved check-in calendar, indexed by day minus one, carries over when the game
 * restarts on a later date.
 */
using static Hatchvale.Game.Progression.CheckIn.DailyRewardStatus;

namespace Hatchvale.Game.Tests.Progression.CheckIn;

public sealed class CheckInRecordTests
{
    [Fact]
    public void Days_pass_within_a_month_and_the_same_month_of_another_year_starts_afresh()
    {
        using var game = new RecordSandbox();
        game.Record.newDr.data[9] = Claimed;
        game.Record.newDr.ClaimBonus();
        game.Clock.Now = new DateTime(2026, 6, 12);
        game.SaveAndRestart();
        Assert.Equal([Missed, Claimed, Missed, Claimable, Locked], game.Record.newDr.data[8..13]);

        // The same month number and the day claimed a year earlier, so a record matched by month
        // alone would still show that claim.
        game.Clock.Now = new DateTime(2027, 6, 10);
        game.Restart();
        Assert.Equal((Claimable, 0), (game.Record.newDr.data[9], game.Record.newDr.claimedBonus));
    }
}
