/*
 * Enters gift codes through the settings window and checks what is paid, refused or sent to
 * sign-in. Personal codes live on the server under the player's user id, so the helper signs in
 * before writing one. HatchDay needs no such record.
 */
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Tests.Economy.GiftCodes;

public class GiftCodeTests
{
    [Theory]
    [InlineData("  HatchDay ", 10_000)]
    [InlineData("WELCOME", 777)]
    public void A_code_pays_once_in_any_case_and_without_the_bonus(string code, int gift)
    {
        using var game = WithPersonalCode("welcome");
        var gold = game.Owned(ITEM.GOLD);

        // The kill comes between the two attempts, so the second one is refused on the strength of
        // what was saved and not of what the window remembers.
        Open(game).EnterCode(code).Kill().AwaitAnswers().CloseWindows();
        Open(game).EnterCode(code.ToUpperInvariant());

        Assert.Equal((gold + gift, true), (game.Owned(ITEM.GOLD), game.Wait(1).ShowsKey("giftcode_invalid")));
    }

    [Fact]
    public void Any_other_text_is_refused_and_leaves_the_window_usable()
    {
        using var game = Open(WithPersonalCode("Capital"));
        // Empty input opens no notice at all, unlike the blank text in the list below.
        Assert.False(game.EnterCode("").IsOpen<NotifyPopup>());

        // The personal code "Capital" is refused even when typed exactly, whereas "welcome" is
        // accepted in capitals: a stored code has to be lower case to be matched.
        foreach (var text in new[] { "   ", "Capital", "../UserProfile", "<color=red>{0}", "🎁 선물", new string('x', 3000) })
        {
            Assert.True(game.EnterCode(text).Wait(0.5f).ShowsKey("giftcode_invalid"), text);
            game.Tap("yes");
        }

        Assert.Empty(game.Player.gcode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_an_account_a_personal_code_leads_to_signing_in(bool recordSaysSignedIn)
    {
        using var game = Open(TestGame.AtHome());
        // Whatever the player record claims, without an account the code must lead to the login
        // window and leave no loading screen behind.
        game.Player.isLoggedin = recordSaysSignedIn;

        game.Type("code", "welcome").Press(Engine.Input.Key.Enter).Tap("yes");

        Assert.Equal((true, false), (game.IsOpen<PopupLogin>(), UIManager.Instance.IsLoading));
    }

    private static TestGame Open(TestGame game) => game.Tap("home_settings").Tap("settings_gift_code");

    private static TestGame WithPersonalCode(string code)
    {
        var game = TestGame.AtHome(player => player.AsVip(7)).SignIn();
        game.Server.Write(RecordPaths.GiftCode + game.Player.userID, new GiftCodeData { code = code, items = [new(ITEM.GOLD, 777)] });
        return game;
    }
}
