/*
 * Taps the links in the account window and the chat button in the settings, then checks which
 * addresses reached the device or, when it can open none, that a message shows the address.
 */
namespace Hatchvale.Game.Tests.Shell.Dialogs;

public class WebPageTests
{
    [Fact]
    public void The_terms_and_the_privacy_policy_open_their_own_pages()
    {
        using var game = TestGame.AtHome().OpenAccountWindow().Tap("create_account");

        game.TapLink("terms", "term_of_use").TapLink("terms", "private_policy");

        // The list is compared in tapping order, so swapped pages would fail too.
        Assert.Equal([game.Settings.Community.Terms, game.Settings.Community.Privacy], game.Device.OpenedAddresses);
        Assert.False(game.IsOpen<NotifyPopup>());
    }

    [Fact]
    public void Without_a_browser_a_link_shows_its_address()
    {
        using var game = TestGame.AtHome().OpenAccountWindow().Tap("create_account");
        game.Device.CanOpenAddresses = false;

        game.TapLink("terms", "private_policy");
        Assert.True(game.ShowsKey("address_not_opened", game.Settings.Community.Privacy));

        // The message and the account window have to go first, or they would cover the home
        // controls.
        game.Tap("NotifyPopup/yes").CloseWindows().Tap("home_settings").Tap("community-chat");
        Assert.True(game.ShowsKey("address_not_opened", game.Settings.Community.Chat));
    }
}
