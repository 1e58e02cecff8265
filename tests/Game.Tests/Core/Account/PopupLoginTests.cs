/*
 * Drives the account window through a running game against an in-memory server, covering sign-in,
 * sign-up, sign-out and the syncing of progress. Tests put records or faults on the server, act
 * through the window, and then compare the game's own record with the one stored under the
 * account. Many save with pushCloud and wait 6, longer than the PushWindow of
 * CopiesOfOneFolderTests, so that an upload has had time to happen or to prove absent. Kill and
 * Restart check what outlives the running game.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Protocol.Records;
using static Hatchvale.Harness.Steps.ServerSteps;

namespace Hatchvale.Game.Tests.Core.Account;

public sealed class PopupLoginTests : IDisposable
{
    private readonly MemoryServer server = new();
    private readonly TestGame game;

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with its own server
    /// and a game that is not signed in and owns 500 gold.
    /// </summary>
    public PopupLoginTests() => game = new TestGame(server: server).LaunchAtHome(player => player.WithMonster(4).With(ITEM.GOLD, 500));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_forms_say_what_is_wrong()
    {
        server.AddAccount(Email);
        game.OpenAccountWindow().Tap("Google");
        Assert.True(game.Shows("This feature is coming soon"));
        Refused(game.Tap("yes").LogIn(Email, "not the password"), "sign_fail");
        // The form stays open after a refusal, so the next attempts go on from it while the server
        // is first down and then busy.
        server.IsDown = true;
        Refused(game.LogIn(Email), "server_unreachable");
        (server.IsDown, server.IsBusy) = (false, true);
        Refused(game.LogIn(Email), "server_busy");
        server.IsBusy = false;

        // The form keeps its state from one attempt to the next. The address is taken, which gives
        // the first refusal; tapping agree then withdraws the consent, and differing passwords are
        // reported ahead of the missing consent.
        Refused(game.FillInNewAccount(Email).Tap("create_account"), "signin_fail");
        Refused(game.Tap("agree").Tap("create_account"), "policy_des");
        Refused(game.Type("password_again", "another").Tap("create_account"), "pwd_not_match");
        Assert.False(game.Shows(TestServer.Password));
        // One tap on the eye uncovers both password fields.
        Assert.True(game.Tap("eye").Shows(TestServer.Password) && game.Shows("another"));
        Assert.Equal(("", 500), (game.Player.userID, game.Owned(ITEM.GOLD)));

        // Waits, because an answer from the server may come later, and closes the message so that
        // the next attempt can reach the form.
        static void Refused(TestGame game, string key) => game.WaitUntil(() => game.ShowsKey(key), key).Tap("NotifyPopup/yes");
    }

    [Theory]
    [InlineData("read /SessionState")]
    [InlineData("write /SessionState")]
    [InlineData("read /UserProfile")]
    [InlineData("unreadable record")]
    public void A_sign_in_that_cannot_sync_changes_and_uploads_nothing(string fault)
    {
        var profile = RecordPaths.UserProfile + server.AddAccount(Email);
        var stored = fault == "unreadable record" ? """{"_level":"high"}""" : """{"_level":30}""";
        server.WriteJson(profile, stored);
        // No request starts with "unreadable record", so in that case the server answers normally
        // and the fault is the text stored where the level should be.
        server.Fails = request => request.StartsWith(fault);

        game.OpenAccountWindow().LogIn(Email);
        Assert.True(game.IsVisible("sync-failed"));
        server.Fails = _ => false;
        // The server works again by now, so only the unfinished sign-in can keep this save from
        // replacing the stored record.
        game.Player.Save(checkCooldown: false, pushCloud: true);
        game.Wait(6);
        Assert.Equal((stored, "", 500), (server.ReadJson(profile), game.Player.userID, game.Owned(ITEM.GOLD)));

        // The same form must still work once the record is readable, with no need to restart the
        // game.
        server.WriteJson(profile, """{"_level":30}""");
        Assert.Equal(30, game.LogIn(Email).Player.GetLevel());
    }

    [Fact]
    public void A_save_during_a_slow_sign_in_neither_uploads_nor_signs_out()
    {
        var id = server.AddAccount(Email);
        // The account is held by another device, so a check of the session made before the sign-in
        // is complete could sign the player out.
        server.Write(RecordPaths.SessionState + id, new SessionState(true, "another device"));
        server.WriteJson(RecordPaths.UserProfile + id, """{"_level":30}""");
        server.HoldsAnswers = true;
        game.OpenAccountWindow().TypeCredentials(Email);
        while (!game.Player.isLoggedin)
        {
            Assert.True(game.IsVisible("curtain") && !game.ShowsKey("login_9"));
            game.Player.Save(checkCooldown: false, pushCloud: true);
            // Letting the held answers go and holding again at once moves the sign-in on by one
            // step per round, so a save is tried at each stage of it.
            server.HoldsAnswers = false;
            server.HoldsAnswers = true;
            game.Wait(6);
        }

        Assert.Equal(30, game.Player.GetLevel());
    }

    [Fact]
    public void A_sign_in_that_a_crash_cut_short_starts_over()
    {
        server.AddAccount(Email);
        // The game is killed while the sync is showing. The half-made sign-in must not be
        // remembered, and the local gold must still be there for the next attempt.
        game.OpenAccountWindow().TypeCredentials(Email).WaitFor("syncing").Kill().CloseWindows();

        Assert.False(CloudServiceManager.Instance.IsAuthenticated());
        Assert.Equal(500, game.OpenAccountWindow().LogIn(Email).Owned(ITEM.GOLD));
    }

    [Fact]
    public void Signing_out_asks_first_and_releases_the_account_and_the_gift_is_given_once()
    {
        game.OpenAccountWindow().CreateAccount(Email).Tap("continue").Wait(6);
        // Kept now, because signing out empties userID.
        var session = RecordPaths.SessionState + game.Player.userID;
        // Closing the question and answering No must both leave the player signed in.
        game.OpenAccountWindow().Tap("logout").Tap("NotifyPopup/close").Tap("logout").TapText("No");
        Assert.True(game.Player.isLoggedin);

        game.Tap("logout").TapText("Yes").AwaitAnswers().Kill().CloseWindows();
        // An empty deviceID means that no device holds the account any more.
        Assert.Equal("", server.Read<SessionState>(session)?.deviceID);
        Assert.Equal(("", 0, PlayerData.TutorialFinished), (game.Player.userID, game.Owned(ITEM.GOLD), game.Player.tutPhase));
        Assert.False(CloudServiceManager.Instance.IsAuthenticated());

        // The spaces around the address are ignored. The gold comes back from the account, and 20
        // gems mean that signing in again brought no second gift.
        game.OpenAccountWindow().LogIn($" {Email} ");
        Assert.Equal((500, 20), (game.Owned(ITEM.GOLD), game.Owned(ITEM.GEM)));
    }

    [Fact]
    public void A_new_account_does_not_inherit_the_progress_or_the_ban_of_another()
    {
        game.SignIn();
        // The session keeps this game's own device id, so the ban alone is the reason for being
        // signed out.
        server.Write(RecordPaths.SessionState + game.Player.userID, new SessionState(true, game.Player.dvid, SessionState.BannedStatus));
        game.Player.Save(checkCooldown: false, pushCloud: true);
        Assert.False(game.Wait(6).Kill().Player.isLoggedin);
        game.CloseWindows().OpenAccountWindow().CreateAccount("other@example.com").Tap("continue");

        Assert.Equal((0, ""), (game.Owned(ITEM.GOLD), game.Player.accsst));
        Assert.True(game.IsOpen<SelectStarterPopup>());
    }

    [Fact]
    public void A_record_left_empty_by_a_sign_out_gets_its_starter_with_the_next_account()
    {
        // This player already has a monster, so the first account offers no starter. Signing out
        // empties the record, and the second account must offer one, again after a restart if none
        // was picked.
        game.OpenAccountWindow().CreateAccount(Email).Tap("continue");
        Assert.False(game.IsOpen<SelectStarterPopup>());
        game.OpenAccountWindow().Tap("logout").TapText("Yes").Restart().CloseWindows();

        Assert.True(game.OpenAccountWindow().CreateAccount("other@example.com").IsOpen<SelectStarterPopup>());
        Assert.True(game.Restart().IsOpen<SelectStarterPopup>());
    }

    [Fact]
    public void Signing_in_on_a_chapters_map_leaves_the_accounts_own_run_alone()
    {
        server.WriteJson(RecordPaths.UserProfile + server.AddAccount(Email), """{"rewardLogin":1,"_hc":6,"_mc":5}""");
        // A chapter is under way locally when the account's record arrives. Its stored _mc of 5
        // must win, and the game must leave the map for the home scene.
        game.GoToStory().StartChapter(0, 0);
        PopupLogin.Instance.Show();
        game.TypeCredentials(Email).AwaitAnswers().Wait(3);

        Assert.Equal((Const.SCENE_HOME, 5), (game.Scene, game.Player._mc));
    }

    [Fact]
    public void A_remembered_sign_in_shows_the_account_without_asking_the_server()
    {
        game.SignIn().Wait(6).Restart().CloseWindows();
        // Cleared after the restart, so that only requests made by opening the window are counted.
        server.Requests.Clear();

        Assert.True(game.OpenAccountWindow().IsVisible("sync-success") && game.Shows(Email));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_trainers_name_is_trimmed_and_saved_to_the_account()
    {
        game.SignIn().Wait(6).OpenAccountWindow().Tap("edit");
        Keyboard.Type("  Juniper ");
        // Enter saves the name without its outer spaces. A name of nothing but a space is then
        // refused, and Juniper stays both in the game and in the account.
        game.Press(Key.Enter).Type("player-name", " ").Press(Key.Enter).AwaitAnswers();

        Assert.Equal("Juniper", server.Read<PlayerData>(RecordPaths.UserProfile + game.Player.userID)?.trainerInfo.name);
        Assert.Equal("Juniper", game.Player.trainerInfo.name);
    }
}
