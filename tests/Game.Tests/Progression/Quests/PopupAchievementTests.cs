/*
 * Tests that claiming all finished arena achievements from their window survives a restart and
 * leaves nothing more to claim.
 */
using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Tests.Progression.Quests;

public class PopupAchievementTests
{
    [Fact]
    public void Claim_all_takes_the_finished_arena_quests_and_is_not_offered_again()
    {
        using var game = TestGame.AtHome();
        var quest = SeasonRankManager.Instance.mAchivements[0];
        // Sets two stages as reached directly, so no arena match has to be played.
        quest.rewardStatus[0] = quest.rewardStatus[1] = RewardStatus.Reached;

        game.Tap("home_achievements").DoubleTap("claim_all").Restart().Tap("home_achievements").Wait(1);

        Assert.Equal([RewardStatus.Claimed, RewardStatus.Claimed], SeasonRankManager.Instance.mAchivements[0].rewardStatus[..2]);
        Assert.False(game.IsVisible("claim_all"));
    }
}
