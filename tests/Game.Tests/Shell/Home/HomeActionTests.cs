/*
 * Two tables pair the home controls with what they open: windows with their way out, and buildings
 * with their scene. The theories open each row, leave again and check that the control still
 * works. Another test compares both tables with the buttons on screen, so a new button without a
 * row fails. The last two cover what the arena asks of a player before it lets them in.
 */
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Core.Account;

namespace Hatchvale.Game.Tests.Shell.Home;

public class HomeActionTests
{
    /// <summary>Each control, and the way out of the window that it opens.</summary>
    public static TheoryData<string, string> Windows => new()
    {
        { "avatar", "SelectAvatarPopup/close" },
        { "vip-progress", "PopupVIP/close" },
        { "energy", "EnergyPopup/close" },
        { "GOLD", "ShopPopup/close" },
        { "GEM", "PopupConvertCrystal/close" },
        { "VIP_GEM", "ShopPopup/close" },
        { "home_vip", "PopupVIP/close" },
        { "home_first_purchase", "PopupFirstTimePurchase/close" },
        { "home_milestones", "PopupCompanion/close" },
        { "home_redeem", "PopupRedeem/close" },
        { "home_remove_ads", "ShopPopup/close" },
        { "home_check_in", "DailyRewardPopup/close" },
        { "home_treasure", "PopupOpenTreasure/close" },
        { "home_ranking", "PanelHomeRanking/close" },
        { "home_shop", "ShopPopup/close" },
        { "home_quests", "QuestPopup/close" },
        { "home_achievements", "PopupAchievement/close" },
        { "home_catalogue", "ZentadexPopup/close" },
        { "home_gallery", "PopupGallery/back" },
        { "home_help", "HelpPopup/close" },
        { "home_settings", "PopupSettings/close" },
        { "egg-house", "StashEggPopup/back" },
    };

    /// <summary>
    /// No way out is listed here, because the test leaves each of these scenes by the same "back"
    /// control.
    /// </summary>
    public static TheoryData<string, string> Scenes => new()
    {
        { "story", Const.SCENE_STORY },
        { "barn", Const.SCENE_MONSTER },
        { "tower", Const.SCENE_CHALLENGE },
        { "fusion", Const.SCENE_FUSION },
        { "arena", Const.SCENE_PVP_HOME },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_window_opens_and_closes_without_a_trace(string control, string wayOut)
    {
        using var game = TestGame.AtHome(player => player.MidGame());
        // Measured before the tap, so that a control left shifted or scaled by its press shows up
        // in the last assertion.
        var place = game.Find<Node>(control).ScreenBounds;

        // The second tap must not leave another window behind, as the one way out below would not
        // close it. Where a reward is shown on top, it has to be put away before that way out can
        // be reached.
        if (game.DoubleTap(control).IsVisible("RewardShowCase"))
            game.Tap("continue");
        game.Wait(1).Tap(wayOut).Wait(2.5f);

        Assert.False(game.IsVisible("dim"));
        // Being able to tap home_help as well shows that no invisible layer still covers the rest
        // of the screen.
        Assert.True(game.CanTap(control) && game.CanTap("home_help"));
        Assert.Equal(place, game.Find<Node>(control).ScreenBounds);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_building_leads_to_its_scene_and_back(string building, string scene)
    {
        // The arena row needs a signed-in player of sufficient level, since a guest is asked to
        // sign in instead.
        using var game = TestGame.AtHome(player => player.Duellist("Juniper", levels: 10)).SignIn();

        // Arriving at home can open an offer by itself, and CloseWindows clears it before the
        // building is checked.
        game.DoubleTap(building).WaitForScene(scene).Tap("back").WaitForScene(Const.SCENE_HOME).CloseWindows();

        Assert.True(game.CanTap(building));
    }

    [Fact]
    public void The_two_tables_leave_no_control_out()
    {
        using var game = TestGame.AtHome(player => player.MidGame());

        // Both sides are sorted but not made distinct, so a control listed twice fails as surely
        // as one left out.
        Assert.Equal(
            Windows.Concat(Scenes).Select(row => (string?)row[0]).Order(),
            game.All<Button>().Where(button => button.BlocksInput).Select(button => button.Name).Order());
    }

    [Fact]
    public void Below_its_level_the_arena_sends_the_player_training()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(9));

        Assert.True(game.Tap("arena").Wait(1).ShowsKey("need_level_10"));
        // In this box it is "no" that leads to the story scene, where the player can train.
        game.Tap("no").WaitForScene(Const.SCENE_STORY);
    }

    [Fact]
    public void The_arena_offers_its_gift_first_and_then_asks_a_guest_to_sign_in()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(10));
        Assert.True(game.Tap("arena").IsOpen<PopupWelcomeArena>());

        // With the gift marked as taken, the next tap gets past the welcome window and reaches the
        // question about signing in.
        game.CloseWindows().Player.arened = "rewarded";

        Assert.True(game.Tap("arena").Tap("yes").IsOpen<PopupLogin>());
    }
}
