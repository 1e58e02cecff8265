/*
 * Checks that the chosen language and the switches take effect at once and outlast the end of the
 * game, by tapping through the settings window and reading the screen. Kill and Restart end one
 * run and go on with the same stored data, so values read after them come from storage. Other
 * tests measure the language list's layout and count what a community link pays and opens.
 */
using Hatchvale.Game.Core.Languages;
using Hatchvale.Game.Shell.Settings;

namespace Hatchvale.Game.Tests.Shell.Settings;

public class SettingsTests
{
    [Fact]
    public void Language_and_switches_survive_a_restart()
    {
        using var game = TestGame.AtHome();

        game.Tap("home_settings").Tap("music").Tap("language").TapText("日本語").Kill().CloseWindows().Tap("home_settings");

        // Music was tapped once and is now off; sound was left alone and shows that the switches
        // are stored separately.
        Assert.Equal(("ja", false, true), (Localization.Language, game.Find<Switch>("music").IsOn, game.Find<Switch>("sound").IsOn));
    }

    [Fact]
    public void The_first_launch_choice_relabels_the_screen_and_is_kept()
    {
        using var game = TestGame.NewPlayer();
        game.WaitUntil(() => game.IsOpen<PanelSelectLanguage>());
        Assert.True(game.Shows("Language"));

        game.Tap("fr");

        // Both halves matter: the new word must appear, and no label may be left with the old one.
        Assert.True(game.Shows("Langue") && !game.Shows("Language"));
        game.Kill();
        Assert.Equal("fr", Localization.Language);
    }

    [Fact]
    public void A_chosen_language_reaches_the_screen_at_once_and_after_a_restart()
    {
        using var game = TestGame.AtHome();
        var german = Localization.Table("de");

        game.Tap("home_settings").Tap("language").TapText("Deutsch");
        // Captured before the restart, which would otherwise hide labels that change only when the
        // screen is built again.
        var atOnce = (game.TextOf("home_shop"), game.Texts.Contains(german["sound"]), game.Texts.Contains(Localization.Table("en")["sound"]));
        game.Restart().CloseWindows();

        Assert.Equal((german["home_shop"], true, false), atOnce);
        Assert.Equal(german["home_shop"], game.TextOf("home_shop"));
    }

    [Fact]
    public void The_language_list_unfolds_whole_inside_the_window()
    {
        using var game = TestGame.AtHome().Tap("home_settings").Tap("language");

        var window = new Rect(Vector2.Zero, Stage.Size);
        var list = Scroller(game.Find<Node>("option-0")).ScreenBounds;
        // Collects the rows that stick out of the list or the window, so a failure shows their
        // bounds.
        var cut = DataManager.GetLanguageList().Select((_, index) => game.Find<Node>($"option-{index}").ScreenBounds)
            .Where(row => !Inside(row, list) || !Inside(row, window));
        Assert.Empty(cut);

        // Climbs from a row to the nearest ScrollView around it. Without one the climb runs past
        // the root and throws.
        static Node Scroller(Node node) => node as ScrollView ?? Scroller(node.Parent!);

        // Touching edges count as inside.
        static bool Inside(Rect inner, Rect outer) =>
            inner.Corner.X >= outer.Corner.X && inner.Corner.Y >= outer.Corner.Y && inner.End.X <= outer.End.X && inner.End.Y <= outer.End.Y;
    }

    /// <summary>
    /// The code "xx" has no texts of its own, so the list must name English, the language then
    /// shown.
    /// </summary>
    [Theory]
    [InlineData("pt", "Português")]
    [InlineData("de", "Deutsch")]
    [InlineData("xx", "English")]
    public void The_language_list_shows_the_language_of_the_texts_on_screen(string code, string shown)
    {
        using var game = TestGame.AtHome();

        Localization.SetLanguage(code);
        game.Tap("home_settings");

        Assert.Equal(shown, game.TextOf("language"));
    }

    [Fact]
    public void A_community_link_pays_once_and_opens_every_time()
    {
        using var game = TestGame.AtHome();

        game.Tap("home_settings").Tap("community-group").Tap("continue").Tap("community-group");

        // The link is tapped twice but the gems are paid once. The second tap needs no "continue"
        // in between, as no reward follows it.
        Assert.Equal(PopupSettings.CommunityGems, game.Owned(ITEM.GEM));
        Assert.Equal([game.Settings.Community.Group, game.Settings.Community.Group], game.Device.OpenedAddresses);
    }
}
