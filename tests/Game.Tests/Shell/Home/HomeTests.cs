namespace Hatchvale.Game.Tests.Shell.Home;

public class HomeTests
{
    [Theory]
    [InlineData("avatar", "SelectAvatarPopup")]
    [InlineData("home_help", "HelpPopup")]
    [InlineData("home_settings", "PopupSettings")]
    [InlineData("home_treasure", "PopupOpenTreasure")]
    [InlineData("home_achievements", "PopupAchievement")]
    [InlineData("home_check_in", "DailyRewardPopup")]
    [InlineData("energy", "EnergyPopup")]
    [InlineData("home_vip", "PopupVIP")]
    [InlineData("vip-progress", "PopupVIP")]
    [InlineData("home_first_purchase", "PopupFirstTimePurchase")]
    [InlineData("home_milestones", "PopupCompanion")]
    [InlineData("home_redeem", "PopupRedeem")]
    [InlineData("GEM", "PopupConvertCrystal")]
    public void Each_window_opens_from_home_and_closes_without_a_trace(string control, string window)
    {
        using var game = TestGame.AtHome(player => player.MidGame());

        game.Tap(control).Tap($"{window}/close").Wait(2.5f);

        Assert.False(game.IsVisible("dim"));
        Assert.True(game.CanTap(control));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_tower_opens_at_its_level(int level, bool isOpen)
    {
        using var game = TestGame.AtHome(player => player.AtLevel(level));

        Assert.Equal((isOpen, !isOpen), (game.CanTap("tower"), game.ShowsKey("require_lv_0", 4)));
    }

    [Fact]
    public void A_counter_counts_to_the_new_balance()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GOLD, 1000));

        game.Player.ConsumeItem(new Item(ITEM.GOLD, 300));

        Assert.InRange(int.Parse(game.Wait(0.2f).TextOf("GOLD")), 701, 999);
        Assert.Equal("700", game.Wait(0.5f).TextOf("GOLD"));
    }

    [Fact]
    public void Help_is_read_line_by_line_and_closes_by_way_of_its_menu()
    {
        using var game = TestGame.AtHome();

        game.Tap("home_help").Tap("help_eggs").Tap("continue");
        Assert.True(game.ShowsKey("help_eggs_0"));
        Assert.True(game.Tap("continue").ShowsKey("help_eggs_1"));

        Assert.True(game.Tap("close").IsVisible("help_battle"));
        Assert.False(game.Tap("close").Wait(1).IsVisible("HelpPopup"));
    }
}
