/*
 * Tests the season rules without a screen: match points, rank tiers, the rollover to a new month,
 * daily opponents and quest levels. A test changes the clock or the record in its RecordSandbox,
 * restarts it where stored data matters, and then reads Rules and Season. Both are looked up at
 * each use, so they follow a restart.
 */
using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Tests.Arena.Season;

public sealed class SeasonRulesTests : IDisposable
{
    private readonly RecordSandbox game = new();

    private static SeasonRankManager Rules => SeasonRankManager.Instance;

    private SeasonData Season => game.Record.seasonData;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 25, -8)]
    [InlineData(100, 32, -5)]
    [InlineData(-100, 17, -10)]
    [InlineData(800, 49, 0)]
    [InlineData(-800, 0, -16)]
    public void A_match_is_worth_more_against_a_stronger_player(int lead, int forWin, int forLoss)
    {
        game.Player.WithRankPoints(1000);
        // The win is worked out before the loss, and both calls also update the record: the loss
        // clears the win streak and starts a losing streak of 1.
        Assert.Equal((forWin, forLoss), (Rules.CalculateMatchPoint(1000 + lead, win: true), Rules.CalculateMatchPoint(1000 + lead, win: false)));
        Assert.Equal((1, 1, 0, 1), (Season.totalWin, Season.totalLose, Season.winStreak, Season.loseStreak));
    }

    /// <summary>
    /// 99 points are still tier 1 and 100 open tier 2; below zero the tier stays 1, and beyond 5000
    /// it stays 10.
    /// </summary>
    [Fact]
    public void Tiers_begin_at_their_floors() =>
        Assert.Equal([1, 1, 2, 9, 10, 10], new[] { -5, 99, 100, 4999, 5000, 100_000 }.Select(Rules.GetCurrentRankTier));

    [Theory]
    [InlineData(4, new[] { GIFT_TYPE.ARENA_GIFT_LEVEL_2 })]
    [InlineData(5, new[] { GIFT_TYPE.ARENA_GIFT_LEVEL_2, GIFT_TYPE.ARENA_GIFT_LEVEL_5 })]
    public void A_new_month_keeps_the_unclaimed_chests_with_their_levels(int vipLevel, GIFT_TYPE[] kept)
    {
        game.Player.AsVip(vipLevel).WithRankPoints(640);
        Season.isGolden = 1;
        Season.freeRewardStatus[0] = RewardStatus.Claimed;
        Season.freeRewardStatus[9] = Season.VIPRewardStatus[14] = RewardStatus.Reached;
        game.Clock.Now = game.Clock.Now.AddMonths(1);

        game.SaveAndRestart();
        // A second restart in the same month must not roll over again, or oldRankPoint would drop
        // from 640 to 0.
        game.SaveAndRestart();

        Assert.Equal(kept, game.Record.oldReward.Cast<ItemTreasure>().Select(chest => chest.gt));
        Assert.Equal((0, 640, 0), (Season.rankPoint, Season.oldRankPoint, Season.isGolden));
    }

    [Fact]
    public void The_new_year_rolls_the_season_over_and_opens_on_the_fifth()
    {
        game.Clock.Now = new DateTime(2026, 12, 20);
        game.Restart();
        game.Player.WithRankPoints(300);
        game.SaveAndRestart();

        game.Clock.Now = new DateTime(2027, 1, 4, 23, 59, 0);
        game.Restart();
        var seasons = (Rules.GetPreviousSeasonDataConfig().name, Rules.GetCurrentSeasonDataConfig().name);
        Assert.Equal((0, 300, false, ("December League", "January League")), (Season.rankPoint, Season.oldRankPoint, Rules.IsInSeason(), seasons));

        // This makes it midnight on the 5th. No restart is needed, as IsInSeason goes by the
        // clock.
        game.Clock.Now = game.Clock.Now.AddMinutes(1);
        Assert.True(Rules.IsInSeason());
    }

    [Fact]
    public void An_opponent_is_remembered_until_the_next_day()
    {
        Rules.AddDailyOpponent("rival");
        game.Restart();
        Assert.True(Rules.IsDailyOpponentBatlled("rival"));

        game.Clock.Now = game.Clock.Now.AddDays(1);
        game.Restart();
        Assert.False(Rules.IsDailyOpponentBatlled("rival"));
    }

    [Fact]
    public void A_quest_climbs_five_levels_stops_and_pays_only_what_is_claimed()
    {
        var quest = Rules.mAchivements[(int)AreanaAchievementType.BATTLE_WIN];
        // Increase returns true when it finishes a level, so the numbers are the wins that do, in
        // steps of 1, 10, 30, 60 and 100. The 99 calls after the 201st finish nothing.
        Assert.Equal([1, 11, 41, 101, 201], Enumerable.Range(1, 300).Where(_ => quest.Increase()).ToList());
        Assert.True(quest.IsMax());
        Assert.Equal(0, Rules.GetTotalArenaPassPoint());

        quest.rewardStatus[1] = RewardStatus.Claimed;
        game.SaveAndRestart();
        Assert.Equal(6000, Rules.GetTotalArenaPassPoint());

        // A new player must not inherit the total worked out for the last one.
        PlayerData.Instance = PlayerData.CreateNew();
        Assert.Equal(0, Rules.GetTotalArenaPassPoint());
    }
}
