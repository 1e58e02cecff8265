/*
 * Takes energy, quests and check-in together across a midnight that also ends a month, since all
 * three react to the same restart.
 */
using Hatchvale.Game.Progression.CheckIn;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Game.Tests.Progression;

public class NewDayTests
{
    [Fact]
    public void Midnight_at_a_months_end_refills_energy_by_the_minute_and_starts_new_quests_and_a_new_calendar()
    {
        using var game = new TestGame();
        game.Clock.Now = new DateTime(2026, 6, 30, 23, 50, 0);
        game.LaunchAtHome(player => player.WithEnergy(5));
        EnergyManager.Instance.ConsumeEnergy(3);
        game.Tap("home_check_in").Tap("day-30").Tap("continue").Kill();
        Assert.Equal((1, 3), (DailyRewardManager.TotalClaimed, Quest(DAILY_QUEST_TYPE.CONSUME_ENERGY).progress));

        game.Clock.Now = new DateTime(2026, 7, 1, 0, 10, 0);
        game.Restart();

        // Spending left 5 - 3 = 2 points. The twenty minutes from 23:50 to 00:10 add 1200 seconds'
        // worth, which is two points at 600 seconds each.
        Assert.Equal(2 + 20 * 60 / Const.ENERGY_RECHARGE_TIME, EnergyManager.Instance.energy);
        Assert.Equal((0, 1), (Quest(DAILY_QUEST_TYPE.CONSUME_ENERGY).progress, Quest(DAILY_QUEST_TYPE.LOGIN).progress));
        Assert.Equal((7, 0), (game.Player.newDr.month, DailyRewardManager.TotalClaimed));
        Assert.Equal(31, game.Player.newDr.data.Count);

        game.CloseWindows().Tap("home_check_in").Tap("day-1").Tap("continue").Kill();
        Assert.Equal(DailyRewardStatus.Claimed, DailyRewardManager.GetToDayStatus());
    }

    /// <summary>
    /// Uses the quest type's number as its index, so the list has to keep the enum's order.
    /// </summary>
    private static DailyQuest Quest(DAILY_QUEST_TYPE type) => QuestManager.Instance.Today.quest[(int)type];
}
