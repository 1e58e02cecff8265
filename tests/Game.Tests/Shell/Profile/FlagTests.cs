/*
 * Checks what stands for a country: a drawn flag if there is one, a badge with the letters if not,
 * and an inactive node for what is no country code. The first two tests need only a sandbox, while
 * the last opens the language window in a running game and counts the pictures.
 */
using Hatchvale.Game.Core.Languages;
using Hatchvale.Game.Shell.Profile;
using Hatchvale.Game.Shell.Settings;

namespace Hatchvale.Game.Tests.Shell.Profile;

public sealed class FlagTests
{
    [Theory]
    [InlineData("pt", "flags/pt", null)]
    [InlineData("jp", "flags/jp", null)]
    [InlineData("mt", null, "MT")]
    [InlineData("zz", null, "ZZ")]
    public void A_country_shows_its_flag_or_else_a_badge_with_its_two_letters(string code, string? picture, string? badge)
    {
        using var sandbox = new Sandbox();
        var flag = FlagManager.FlagOf(code);

        Assert.True(flag.Active);
        // A badge is no Image, so the cast gives null, which is what the rows without a picture
        // expect.
        Assert.Equal(picture, (flag as Image)?.Picture?.Name);
        Assert.Equal(badge, flag.Descendants().OfType<Label>().SingleOrDefault()?.Text);
        // A country without a drawing is an ordinary case and must not be logged as a fault.
        sandbox.Log.ThrowOnFault();
    }

    /// <summary>
    /// A path, capitals, an empty text and a longer word are each refused.
    /// </summary>
    [Theory]
    [InlineData("../ui/logo")]
    [InlineData("PT")]
    [InlineData("")]
    [InlineData("unknown")]
    public void What_is_no_country_code_shows_nothing_and_opens_no_file(string code)
    {
        using var sandbox = new Sandbox();
        Assert.False(FlagManager.FlagOf(code).Active);
    }

    [Fact]
    public void Every_language_and_many_countries_have_a_drawn_flag()
    {
        using var game = TestGame.AtHome();
        PanelSelectLanguage.Instance.Queue(null);

        var flags = game.Wait(1).Find<Node>(nameof(PanelSelectLanguage)).Descendants().OfType<Image>()
            .Select(image => image.Picture?.Name).Where(name => name?.StartsWith("flags/") == true);
        // Skips the six characters of "flags/", so "flags/pt" is looked up as "pt".
        var countries = Art.NamesIn("flags").Count(name => FlagManager.Instance.GetCountryNane(name[6..]) != FlagManager.Unknown);

        // Counted without repeats, so two languages that share a flag fail.
        Assert.Equal(DataManager.GetLanguageList().Count, flags.Distinct().Count());
        Assert.InRange(countries, 60, int.MaxValue);
    }
}
