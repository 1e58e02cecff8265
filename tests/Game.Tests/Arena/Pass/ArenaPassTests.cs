/*
 * Drives the arena pass screen as a player would: level and progress, both reward tracks, the
 * golden pass, the first gift, leftover rewards of a past month and the prize table. AtArena
 * builds a player and opens the arena, and Purse reads the currencies for a comparison before and
 * after. Revisit restarts the game, at a new date if one is given, so that a test sees what was
 * stored and not just what is on screen.
 */
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Economy.TopUp;

namespace Hatchvale.Game.Tests.Arena.Pass;

public class ArenaPassTests
{
    /// <summary>Three levels of the win quest: 19,000 points, which is pass level 3.</summary>
    private const int Wins = 41;

    [Theory]
    [InlineData(0, "Level 0", "0 / 3000", "1")]
    [InlineData(Wins, "Level 3", "4000 / 9000", "4")]
    [InlineData(null, "Level 20", "130000 / 130000", "20")]
    public void The_panel_shows_the_tier_and_the_way_to_the_next_level(int? wins, string level, string progress, string next)
    {
        using var game = AtArena(player =>
        {
            foreach (var type in Enum.GetValues<AreanaAchievementType>())
                player.WithQuestCount(type, wins is null ? 1000 : 0);
            player.WithClaimedWins(wins ?? 0).WithRankPoints(1500);
        }).Wait(1);

        // With 41 wins, three levels use up 15,000 of the 19,000 points and leave 4000 of the 9000
        // that the next one needs. At the cap of 20 the next level is 20 itself and the bar is
        // full.
        Assert.Equal((level, progress, next), (game.TextOf("pass-level"), game.TextOf("pass-progress"), game.TextOf("next-level")));
        Assert.Equal("Emerald · 1,500", game.TextOf("standing"));
        Assert.StartsWith("19D 1", game.TextOf("season-end"));
    }

    [Fact]
    public void The_free_track_pays_its_reached_levels_once()
    {
        using var game = AtArena(player => player.WithClaimedWins(Wins));
        var before = Purse(game);

        Revisit(game.DoubleTap("pass_claim_free"));

        // Two taps and a restart still add a single payment for levels 1 to 3.
        Assert.Equal((before.Gold + 5000, before.Cells + 750, before.Gems), Purse(game));
        Assert.False(game.CanTap("pass_claim_free"));
        Assert.True(game.IsVisible("level-3/free/claimed") && game.IsVisible("level-4/free/locked"));
    }

    [Theory]
    [InlineData(5, true, true)]
    [InlineData(4, true, false)]
    [InlineData(6, false, false)]
    public void The_vip_track_takes_a_ticket_and_pays_only_members_of_level_five(int vipLevel, bool isMember, bool pays)
    {
        using var game = AtArena(player =>
            player.WithClaimedWins(Wins).With(ITEM.PASS_TICKET, 2).AsVip(vipLevel).Change(record => record.vd.iv = isMember));
        var before = Purse(game);

        // The first claim only leads to the activation, which takes one of the two tickets and
        // pays nothing; the rewards need a second claim.
        game.Tap("pass_claim_vip").Tap("pass_activate");
        Assert.Equal((1, before), (game.Owned(ITEM.PASS_TICKET), Purse(game)));
        game.Tap("ok").Tap("pass_claim_vip").Wait(0.5f);

        Assert.Equal(pays ? (before.Gold + 20000, before.Cells + 3000, before.Gems) : before, Purse(game));
        // The golden pass offer is gone in all three cases, even where the claim is refused for
        // want of VIP level or membership.
        Assert.Equal((!pays, false), (game.ShowsKey("require_vip_pass", 5), game.IsVisible("golden-pass")));
    }

    [Fact]
    public void Without_a_ticket_the_golden_pass_leads_to_the_offer()
    {
        using var game = AtArena(player => player.WithClaimedWins(0)).Tap("golden-pass").Tap("pass_activate").Wait(0.5f);

        Assert.Equal((true, 0), (game.ShowsKey("not_enough_res"), game.Player.seasonData.isGolden));
        Assert.True(game.Tap("yes").IsOpen<PopupFirstTimePurchase>());
    }

    [Theory]
    [InlineData(2023, 2)]
    [InlineData(2026, 1)]
    public void The_first_season_brings_one_gift(int year, int tickets)
    {
        using var game = new TestGame();
        // The date has to be set before the launch, since the number of tickets depends on the
        // year in which the game starts.
        game.Clock.Now = new DateTime(year, 5, 10);
        Revisit(game.LaunchAtHome(player => player.Duellist("Ann", 10)).EnterArena().DoubleTap("first-gift"));

        Assert.Equal((tickets, false), (game.Owned(ITEM.PASS_TICKET), game.IsVisible("first-gift")));
    }

    [Fact]
    public void A_new_month_offers_the_unclaimed_rewards_once_and_closes_the_pass_until_the_fifth()
    {
        // 103,000 points: level 8, with a chest at level 5.
        using var game = AtArena(player => player.WithClaimedWins(201).WithRankPoints(700));
        var before = Purse(game);

        Revisit(game, new DateTime(2026, 7, 2, 12, 0, 0));
        // The offer outlives a restart until it is taken; after the tap one more restart shows
        // that it is gone and was paid once.
        Revisit(game).Tap("old-rewards");
        Revisit(game);

        Assert.Equal((before.Gold + 5000, before.Cells + 2250, before.Gems + 200), Purse(game));
        Assert.Equal([(GIFT_TYPE.ARENA_GIFT_LEVEL_1, 1)], game.Player.GetAllTreasure().Select(chest => (chest.gt, chest.q)));
        Assert.Equal((false, false, true), (game.IsVisible("old-rewards"), game.CanTap("golden-pass"), game.Shows("June League Ended")));
        Assert.Equal(("Wood · 0", "Level 0"), (game.TextOf("standing"), game.TextOf("pass-level")));
        // From noon on the 2nd to the start of the 5th is 2 days and 12 hours, and the little time
        // already played brings that below 12 hours.
        Assert.StartsWith("02D 11H", game.TextOf("season-start"));

        Revisit(game, new DateTime(2026, 7, 31, 12, 30, 0));
        // On the 31st the countdown stands at zero, yet the golden pass can still be opened.
        Assert.Equal((true, "00D 00H 00M"), (game.CanTap("golden-pass"), game.TextOf("season-end")));
    }

    [Fact]
    public void The_prizes_open_on_the_largest_pool()
    {
        using var game = AtArena(_ => { }).Tap("season_prizes").Wait(0.5f);
        // Amounts are shortened only when large: 20K here, but 7500 in full in the other pool.
        Assert.Equal("Top 50 x20K x1000 x100 x100", game.TextOf("prize-4"));

        Assert.Equal("2nd place x7500 x400 x40 x40 x1", game.Tap("season_pool_0").TextOf("prize-1"));
    }

    private static TestGame AtArena(Action<PlayerBuilder> setup) => TestGame.AtHome(player => setup(player.Duellist("Ann", 10))).EnterArena();

    private static (int Gold, int Cells, int Gems) Purse(TestGame game) => (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL), game.Owned(ITEM.GEM));

    private static TestGame Revisit(TestGame game, DateTime? when = null)
    {
        game.Clock.Now = when ?? game.Clock.Now;
        return game.Restart().CloseWindows().Tap("arena").WaitForScene(Const.SCENE_PVP_HOME);
    }
}
