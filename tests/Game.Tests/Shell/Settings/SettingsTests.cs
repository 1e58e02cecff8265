using Hatchvale.Game.Shell.Settings;

namespace Hatchvale.Game.Tests.Shell.Settings;

public class SettingsTests
{
    [Fact]
    public void Language_and_switches_survive_a_restart()
    {
        using var game = TestGame.AtHome();

        game.Tap("home_settings").Tap("music").Tap("language").TapText("日本語").Kill().CloseWindows().Tap("home_settings");

        Assert.Equal(("ja", false, true), (Localization.Language, game.Find<Switch>("music").IsOn, game.Find<Switch>("sound").IsOn));
    }

    [Fact]
    public void A_community_link_pays_once_and_opens_every_time()
    {
        using var game = TestGame.AtHome();

        game.Tap("home_settings").Tap("community-group").Tap("continue").Tap("community-group");

        Assert.Equal(PopupSettings.CommunityGems, game.Owned(ITEM.GEM));
        Assert.Equal([game.Settings.Community.Group, game.Settings.Community.Group], game.Device.OpenedAddresses);
    }
}
