/*
 * Follows the home screen as the player's data changes: buildings that open by level, the gold
 * counter, the experience bar, the help window and the offers that appear on arrival. The tests
 * prepare a player through TestGame, act, and read back what is on screen. Where a level decides,
 * they try the last level below the limit and the limit itself.
 */
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Tests.Shell.Home;

public class HomeTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_tower_opens_at_its_level(int level, bool isOpen)
    {
        using var game = TestGame.AtHome(player => player.AtLevel(level));

        // The two halves must be opposites: at level 3 the tower cannot be tapped and names level
        // 4, at level 4 the reverse.
        Assert.Equal((isOpen, !isOpen), (game.CanTap("tower"), game.ShowsKey("require_lv_0", 4)));
        // A locked tower fails CanTap, so the press is aimed at its place on the screen and must
        // bring up the reason.
        if (!isOpen)
            Assert.True(game.TapAt(game.Find<Node>("tower").ScreenBounds.Center).IsOpen<NotifyPopup>() && game.Shows(Localization.Get("require_lv_0", 4)));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_arena_shows_its_lock_below_its_level_and_its_season_once_it_opens(int level, bool isOpen)
    {
        using var game = TestGame.AtHome(player => player.AtLevel(level));

        var plate = game.TextOf("arena");
        // Asked of the manager rather than written out, so the test holds whichever season is
        // running.
        var season = SeasonRankManager.Instance.GetCurrentSeasonDataConfig().name;
        Assert.Equal(
            (!isOpen, !isOpen, isOpen),
            (game.IsVisible("arena/padlock"), plate.Contains(Localization.Get("require_lv_0", 10)), plate.Contains(season)));
    }

    [Fact]
    public void A_counter_counts_to_the_new_balance()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GOLD, 1000));

        game.Player.ConsumeItem(new Item(ITEM.GOLD, 300));

        // The range leaves out both 700 and 1000: after 0.2 seconds the counter has to be on its
        // way, neither still at the old balance nor already at the new one.
        Assert.InRange(int.Parse(game.Wait(0.2f).TextOf("GOLD")), 701, 999);
        Assert.Equal("700", game.Wait(0.5f).TextOf("GOLD"));
    }

    /// <summary>
    /// Out of 300, 159 is exactly 53 percent. 299 is 99.67 percent and must show 99, because
    /// rounding up to 100 would promise a level not yet reached.
    /// </summary>
    [Theory]
    [InlineData(0, "0%")]
    [InlineData(159, "53%")]
    [InlineData(299, "99%")]
    public void The_experience_bar_shows_the_share_gathered_cut_to_a_whole_percent(int gathered, string shown)
    {
        using var game = TestGame.AtHome(player => player.AtLevel(8).With(ITEM.EXP, gathered));

        // The percentages above hold only while level 8 takes 300 experience, so a change to that
        // figure fails here first.
        Assert.Equal(300, GameData.GetCurrentMaxExp());
        var texts = game.All<ExpUI>().Single().Descendants().OfType<Label>().Select(label => label.Text);
        Assert.Equal(["Lv.8", shown], texts);
    }

    [Fact]
    public void Help_is_read_line_by_line_and_closes_by_way_of_its_menu()
    {
        using var game = TestGame.AtHome();

        game.Tap("home_help").Tap("help_eggs").Tap("continue");
        Assert.True(game.ShowsKey("help_eggs_0"));
        Assert.True(game.Tap("continue").ShowsKey("help_eggs_1"));

        // The first close leaves the topic for the menu, and the second closes the window.
        Assert.True(game.Tap("close").IsVisible("help_battle"));
        Assert.False(game.Tap("close").Wait(1).IsVisible("HelpPopup"));

        // A topic read to its end goes back to the menu by itself, and then one press closes.
        game.Tap("home_help").Tap("help_eggs");
        // The limit of 50 turns a topic that never ends into a failed assertion instead of an
        // endless loop.
        for (var taps = 0; !game.IsVisible("help_battle") && taps < 50; taps++)
            game.Tap("continue");
        Assert.True(game.IsVisible("help_battle"));
        Assert.False(game.Tap("close").Wait(1).IsVisible("HelpPopup"));
    }

    [Fact]
    public void A_building_opens_when_its_level_is_reached_at_home()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(3));

        // This is exactly what level 3 still needs, so the player reaches 4 without the scene
        // being loaded again.
        game.Player.AddItem(new Item(ITEM.EXP, GameData.GetCurrentMaxExp()));

        Assert.True(game.CanTap("tower"));
    }

    [Fact]
    public void Signing_in_to_an_account_without_adverts_takes_the_offer_to_remove_them_away()
    {
        using var game = TestGame.AtHome();
        // The item is in the profile on the server before signing in and not in the local player,
        // so the offer can vanish only through the account's data.
        var account = PlayerData.CreateNew();
        account.AddItem(new Item(ITEM.REMOVEADS, 1));
        game.Server.WriteJson($"/UserProfile/{game.Server.AddAccount(ServerSteps.Email)}", account.ToJson());

        Assert.False(game.SignIn().IsVisible("home_remove_ads"));
    }

    [Fact]
    public void Visits_take_turns_at_one_offer_and_a_guest_of_level_five_is_asked_to_sign_in_instead()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(4));
        // Starts the turns at a known place, whatever launching the game did to the count.
        VIPManager.Instance.ShowOfferCount = 0;

        // One visit in three opens something, here the first, fourth, seventh and tenth, and the
        // four windows follow one another.
        Assert.Equal(
            ["PopupFirstTimePurchase", "", "", "PopupLogin", "", "", "StarterPackPopup", "", "", "PopupSpecialOffer", "", ""],
            Enumerable.Range(0, 12).Select(_ => Visit()).ToList());
        // The thirteenth visit is due an offer again, but at level five the guest gets the sign-in
        // window, with the level-up window after it.
        game.Player._level = 5;
        Assert.Equal("PopupLogin PopupLevelUp", Visit());

        // Closes what the last visit left open, so that the names returned belong to this arrival.
        // The result is empty if nothing opened.
        string Visit()
        {
            game.CloseWindows();
            UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
            game.WaitForScene(Const.SCENE_HOME);
            return string.Join(' ', PopupManagerNol.Instance.Stack.Select(popup => popup.Name));
        }
    }
}
