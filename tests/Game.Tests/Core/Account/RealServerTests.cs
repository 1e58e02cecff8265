/*
 * Plays whole games against one RealServer per test and compares what a device holds with what the
 * server stores. NewDevice launches a TestGame on that server, BuyRefill makes a purchase of 10
 * gems and waits for its push, and GemsInCloud reads the stored record without going through the
 * game. The gem balance thus tells which purchases reached the server. Order matters: a device is
 * restarted or killed before it plays on after another one has run.
 */
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;
using static Hatchvale.Harness.Steps.ServerSteps;

namespace Hatchvale.Game.Tests.Core.Account;

/// <summary>Whole games against the real server. Devices take turns, since only one game can run in a process at a time.</summary>
public sealed class RealServerTests : IDisposable
{
    /// <summary>
    /// Just above the five seconds of game time in which saves are gathered into one push, so a
    /// purchase has gone out before the next step looks at the server.
    /// </summary>
    private const float PushWindow = 5.1f;

    private readonly RealServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Progress_follows_the_account_to_a_second_device_and_the_first_is_signed_out()
    {
        using var first = NewDevice(player => player.WithMonster(4, level: 12).With(ITEM.GEM, 100));
        // The new account adds 20 gems to the 100 of the setup, and the purchase after the restart
        // leaves 110.
        first.OpenAccountWindow().CreateAccount(Email).Tap("continue");
        Assert.Equal(120, first.Owned(ITEM.GEM));
        BuyRefill(first.Restart().CloseWindows());
        var id = first.Player.userID;

        // The 999 gold shows that a login replaces the device's own record instead of merging the
        // two: afterwards gold reads 0 and gems 110.
        using (var second = NewDevice(player => player.With(ITEM.GOLD, 999)))
        {
            second.OpenAccountWindow().LogIn(Email);
            Assert.Equal((id, 110, 0), (second.Player.userID, second.Owned(ITEM.GEM), second.Owned(ITEM.GOLD)));
            Assert.Equal(12, Assert.Single(second.Player.OwnedMonsters).level);
        }

        // The purchase still goes through on the device, from 110 gems to 100, but the second
        // device holds the session now, so the cloud stays at 110.
        BuyRefill(first.Kill().CloseWindows());
        Assert.True(first.ShowsKey("login_9") && first.ShowsKey("login_9_reset"));
        Assert.Equal((110, 100), (GemsInCloud(id), first.Owned(ITEM.GEM)));
        first.Tap("NotifyPopup/yes").WaitForScene(Const.SCENE_HOME);
        Assert.Equal(("", 0), (first.Player.userID, first.Owned(ITEM.GEM)));
        Assert.Equal(110, first.LogIn(Email).Owned(ITEM.GEM));
    }

    [Fact]
    public void A_copy_of_the_data_folder_cannot_save_over_newer_progress_and_takes_it_instead()
    {
        using var first = NewDevice(player => player.WithMonster(4).With(ITEM.GEM, 100));
        first.OpenAccountWindow().CreateAccount(Email).Tap("continue");
        var id = first.Player.userID;
        first.Restart();

        // A synced or copied folder: the same device id and record, and the password given once, since a sign-in stays with its folder.
        using (var copy = new TestGame(server: server))
        {
            foreach (var file in Directory.GetFiles(first.Folder))
                File.Copy(file, Path.Combine(copy.Folder, Path.GetFileName(file)), overwrite: true);
            // The folder is filled before Kill starts the copy, so it loads the copied record. Two
            // purchases then take the account from 120 gems to 100.
            BuyRefill(BuyRefill(copy.Kill().CloseWindows().SignIn()));
            Assert.Equal(100, GemsInCloud(id));
        }

        // The first device still holds 120 gems and buys down to 110. That must not reach the
        // cloud, and the cloud's 100 is already in place locally before the popup is answered.
        BuyRefill(first.Kill().CloseWindows());
        first.WaitUntil(() => first.ShowsKey("cloud_newer"), "the news of newer progress").AwaitAnswers();
        Assert.Equal((100, 100), (GemsInCloud(id), first.Owned(ITEM.GEM)));
        BuyRefill(first.Tap("NotifyPopup/yes"));
        Assert.Equal((90, 90), (GemsInCloud(id), first.Owned(ITEM.GEM)));
    }

    [Fact]
    public void A_write_that_the_server_made_but_answered_late_is_not_taken_for_newer_progress()
    {
        using var relay = new LateRelay(server.Address);
        server.Relay = relay;
        using var game = NewDevice(player => player.WithMonster(4).With(ITEM.GEM, 100)).SignIn();
        var id = game.Player.userID;
        foreach (var (turn, isRestarted) in new[] { false, true }.Index())
        {
            // While this is set, the write reaches the server but the game gets its answer late
            // and has to find out later whether it was saved.
            relay.IsLate = true;
            BuyRefill(game);
            relay.IsLate = false;
            // A turn makes two purchases: the first goes from 100 to 90 and 80, the second, with a
            // restart in between, to 70 and 60.
            Assert.Equal(90 - (20 * turn), GemsInCloud(id));

            // The game may well close before the next save finds out.
            BuyRefill(isRestarted ? game.Restart().CloseWindows() : game);
            Assert.False(game.ShowsKey("cloud_newer"));
            Assert.Equal((80 - (20 * turn), 80 - (20 * turn)), (GemsInCloud(id), game.Owned(ITEM.GEM)));
        }
    }

    [Fact]
    public void A_device_whose_record_a_moderator_removed_starts_afresh_instead_of_writing_it_back()
    {
        using var game = NewDevice(player => player.WithMonster(4).With(ITEM.GEM, 100)).SignIn();
        var id = game.Player.userID;
        // A separate connection keeps the operator's login from replacing the game's own, which
        // must stay signed in here.
        var tool = new CloudDatabaseManager(Backend.Cloud.Separate());
        game.Await<CloudStatus>(done => tool.LoginEmailPassword(TestServer.OperatorEmail, TestServer.Password, done));
        Assert.Equal(CloudStatus.Ok, game.Await<CloudStatus>(done => tool.DeleteUserData(RecordPaths.UserProfile, id, done)));

        BuyRefill(game);
        Assert.True(game.ShowsKey("cloud_removed"));
        Assert.Empty(game.Player.OwnedMonsters);
        // Finding 90 would mean that the purchase had written the old record back. A missing
        // record reads as null and passes too.
        Assert.NotEqual(90, GemsInCloud(id));
        Assert.Equal(id, game.Player.userID);
    }

    [Fact]
    public void A_ban_holds_until_the_operator_lifts_it()
    {
        using var game = NewDevice(player => player.WithMonster(4).With(ITEM.GEM, 100)).SignIn();
        var id = game.Player.userID;
        SetStatus(game, id, SessionState.BannedStatus);

        BuyRefill(game).Tap("NotifyPopup/yes").Tap("NotifyPopup/no").Tap("NotifyPopup/close").Wait(1);
        var (chat, group) = (game.Settings.Community.Chat, game.Settings.Community.Group);
        Assert.Equal([chat, group, group], game.Device.OpenedAddresses);
        Assert.Equal(100, GemsInCloud(id));

        game.Restart().CloseWindows().OpenAccountWindow().LogIn(Email);
        Assert.True(game.ShowsKey("somethingwrong"));
        Assert.False(game.Player.isLoggedin || CloudServiceManager.Instance.IsAuthenticated());
        // The failed login must leave the ban in the server's row, so that row is read directly
        // and not through the game.
        Assert.True(server.Read<SessionState>(RecordPaths.SessionState + id)?.IsBanned);

        SetStatus(game, id, "");
        game.Tap("NotifyPopup/yes").LogIn(Email);
        Assert.Equal((true, ""), (game.Player.isLoggedin, game.Player.accsst));
    }

    [Fact]
    public void The_game_plays_on_while_the_server_is_down_and_catches_up_after_its_restart()
    {
        using var game = NewDevice(player => player.WithMonster(4).With(ITEM.GEM, 100)).SignIn();
        server.IsDown = true;
        BuyRefill(game.Restart().CloseWindows());
        Assert.Equal(90, game.Owned(ITEM.GEM));

        server.IsDown = false;
        // The stored 100 outlives the downtime, while the device went on to 90. The next push
        // carries the whole record, so both purchases arrive at once as 80.
        Assert.Equal(100, GemsInCloud(game.Player.userID));
        BuyRefill(game);
        Assert.Equal(80, GemsInCloud(game.Player.userID));
    }

    private static TestGame BuyRefill(TestGame game)
    {
        // Emptied energy makes room for a full refill. The builder is given no game: it works on
        // the record of the one that is running.
        new PlayerBuilder().WithEnergy(0);
        // The first AwaitAnswers settles requests already under way, the second the push that the
        // wait has let out.
        return game.Tap("energy").Tap("full-refill").Tap("continue").AwaitAnswers().Wait(PushWindow).AwaitAnswers();
    }

    private static void SetStatus(TestGame game, string id, string status)
    {
        var tool = new CloudDatabaseManager(Backend.Cloud.Separate());
        game.Await<CloudStatus>(done => tool.LoginEmailPassword(TestServer.OperatorEmail, TestServer.Password, done));
        // The row keeps the game's own dvid, so it is the status that the game reacts to and not a
        // sign-in from another device.
        Assert.Equal(CloudStatus.Ok, game.Await<CloudStatus>(done => tool.PushOtherSessionState(new(true, game.Player.dvid, status), id, done)));
    }

    private TestGame NewDevice(Action<PlayerBuilder> setup) => new TestGame(server: server).LaunchAtHome(setup);

    private int? GemsInCloud(string id) => PlayerData.FromJson(server.ReadJson(RecordPaths.UserProfile + id))?.GetItemQuantity(ITEM.GEM);
}
