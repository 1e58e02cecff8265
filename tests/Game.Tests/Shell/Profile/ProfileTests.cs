/*
 * Changes the player's name and avatar through the profile window and checks that they survive a
 * restart, then that a stored country code is used at launch.
 */
using Hatchvale.Game.Shell.Hud;
using Hatchvale.Game.Shell.Profile;

namespace Hatchvale.Game.Tests.Shell.Profile;

public class ProfileTests
{
    /// <summary>
    /// The names try markup that must stay plain text, a very wide word, and scripts that include
    /// one written from right to left.
    /// </summary>
    [Theory]
    [InlineData("<size=400><b>Giant")]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("مدرب 트레이너 ドラゴン")]
    public void Any_name_is_shown_as_written_and_moves_nothing(string name)
    {
        using var game = TestGame.AtHome();
        var card = game.All<HUD_Profile>().Single();
        var bounds = card.ScreenBounds;

        // A space is typed after the name, and the expected text lacks it, so renaming has to
        // trim.
        game.Tap("avatar").Type("name", $"{name} ").Tap("profile_rename").Tap("close").Wait(1);

        Assert.Equal((name, bounds), (game.TextOf("trainer-name"), card.ScreenBounds));
        Assert.Equal(name, game.Restart().TextOf("trainer-name"));
    }

    [Fact]
    public void The_first_species_offers_its_skins_as_avatars_too()
    {
        // Skin 201 belongs to species 2 as its skin 1, which gives the control "avatar-2-1" and
        // the pair (2, 1) below.
        using var game = TestGame.AtHome(player => player.WithMonster(2, 30).With(Item.Skin((SKIN)201)));

        game.Tap("avatar").Tap("profile_change_avatar").Tap("avatar-2-1").Restart();

        Assert.Equal((2, 1), (game.Player.trainerInfo.avatar.id, game.Player.trainerInfo.avatar.skin));
    }

    [Fact]
    public void A_remembered_country_is_not_asked_for_again()
    {
        using var game = new TestGame();
        game.Settings.CountryService = "http://127.0.0.1:9/";
        // Stored before launch, so that the game finds "pt" at start and Portugal comes from it.
        Preferences.SetString(FlagManager.CountryKey, "pt");

        game.LaunchAtHome();

        Assert.Equal("Portugal", FlagManager.Instance.GetCountryNane(FlagManager.Instance.GetMyCountryCode()));
    }
}
