/*
 * Checks how the game's cloud database manager spends and survives its requests: gathered saves,
 * downloads kept between launches, counted ranking publishes and refused writes. The constructor
 * launches a game on a MemoryServer, and tests that need an account call SignIn themselves.
 * MemoryServer logs requests as text, which Count searches, while its Write and WriteJson change
 * rows behind the game's back. Downloads are tested across Restart and a moved clock, since the
 * date decides whether a saved copy still serves.
 */
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Tests.Core.Cloud;

public sealed class CloudDatabaseTests : IDisposable
{
    private readonly MemoryServer server = new();
    private readonly TestGame game;

    public CloudDatabaseTests() => game = new TestGame(server: server).LaunchAtHome(player => player.WithMonster(4));

    /// <summary>
    /// Looked up at each use, so a test does not hold on to the manager from before a restart.
    /// </summary>
    private static CloudDatabaseManager Database => CloudServiceManager.Instance.GetDatabaseManager();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Saves_within_five_seconds_of_game_time_cost_one_more_push()
    {
        // The wait lets the pushes of the sign-in run out before the log is cleared, or they would
        // be counted below.
        game.SignIn().Wait(11);
        server.Requests.Clear();
        // One step short of the finished tutorial, a save that asks for a push sends nothing, not
        // even the session check.
        game.Player.tutPhase = PlayerData.TutorialFinished - 1;
        game.Player.Save(checkCooldown: false, pushCloud: true);
        game.Wait(6);
        Assert.Equal(0, Count("read /SessionState"));
        game.Player.tutPhase = PlayerData.TutorialFinished;
        for (var save = 0; save < 3; save++)
        {
            game.Player.Save(checkCooldown: false, pushCloud: true);
            game.Wait(0.5f);
        }

        // The first of the three saves has gone out by now. The other two wait in game time, so
        // ten seconds at scale 0 release nothing; once time runs again they share the second push.
        // A push costs one session read and one profile write.
        Time.Scale = 0;
        game.Wait(10);
        Assert.Equal(1, Count("write /UserProfile"));
        Time.Scale = 1;
        game.Wait(20);
        Assert.Equal((2, 2), (Count("read /SessionState"), Count("write /UserProfile")));
    }

    [Fact]
    public void The_seeded_calendar_reads_as_the_games_own_items_and_is_fetched_once_a_month()
    {
        var calendar = Database.GetDailyRewardConfig();
        Assert.NotNull(calendar);
        Assert.Equal(
            [ELEMENT.BUG, ELEMENT.FIRE, ELEMENT.WATER, ELEMENT.WARRIOR, ELEMENT.DRAGON, ELEMENT.METAL, ELEMENT.ELECTRIC, ELEMENT.ICE, ELEMENT.POISON],
            calendar.rewardList.Where(day => day.t == ITEM.STONE).Select(day => day.st));
        Assert.Equal(
            [ITEM.EGG, ITEM.STONE, ITEM.GOLD, ITEM.CELL, ITEM.STONE, ITEM.GOLD_EVENT, ITEM.GEM], calendar.rewardList.Take(7).Select(day => day.t));
        // Index 28 is the 29th day, as its dayToClaim shows.
        Assert.True(calendar.rewardList[28] is { et: EGG_TYPE.LEGENDARY, dayToClaim: "06/29/2026", isMarkDouble: true });
        Assert.Equal((EGG_TYPE.DIVINE, ITEM.RARITY_ORB), (calendar.bonus[1].et, calendar.bonus[3].t));
        Assert.Equal(1, Database.configData.loginState);

        game.Restart();
        // The log has not been cleared since the launch, so a count of one means that the restart
        // used the saved calendar.
        Assert.Equal(1, Count("read /MothlyReward2"));
        // February 2027 has 28 days, so the new length proves that a new month's calendar was
        // fetched.
        game.Clock.Now = new DateTime(2027, 2, 1);
        game.Restart();
        Assert.Equal(28, Database.GetDailyRewardConfig()?.rewardList.Count);
    }

    [Fact]
    public void A_board_is_fetched_once_a_day_and_outlasts_a_failed_download_and_a_bad_row()
    {
        Assert.Null(Database.GetCPRanking());
        server.Write(RecordPaths.PowerBoard + "ann", new PublicProfile { pn = "Ann", cp = 5 }, score: 5);
        server.WriteJson(RecordPaths.PowerBoard + "bad", """{"pl":"high"}""", score: 6);
        server.Write(RecordPaths.PowerBoard + "bob", new PublicProfile { pn = "Bob", cp = 7 }, score: 7);
        // Higher scores come first, and the row that cannot be read is left out without spoiling
        // the others.
        Assert.Equal(["Bob", "Ann"], NamesAfterRestart());

        // Bob's row is gone from the server, yet he stays on the board for the rest of the day and
        // through the failed download of the next. That failure does not use up the day's fetch:
        // the next restart gets the new board.
        server.WriteJson(RecordPaths.PowerBoard + "bob", null);
        Assert.Equal(["Bob", "Ann"], NamesAfterRestart());
        game.Clock.Now += TimeSpan.FromDays(1);
        server.IsDown = true;
        Assert.Equal(["Bob", "Ann"], NamesAfterRestart());
        server.IsDown = false;
        Assert.Equal(["Ann"], NamesAfterRestart());

        // There is no restart here, so the file is read by the call itself, and an unreadable one
        // gives null instead of an exception.
        File.WriteAllText(DataFolder.PathOf("RANK_CP.leaderboard"), "garbage");
        Assert.Null(Database.GetCPRanking());

        IEnumerable<string>? NamesAfterRestart()
        {
            game.Restart();
            return Database.GetCPRanking()?.Select(row => row.pn);
        }
    }

    [Fact]
    public void A_counted_publish_goes_out_at_every_fifth_call_and_none_for_a_banned_record()
    {
        game.SignIn();
        Database.PushRanking(RecordPaths.ArenaArchive + "/6/", checkcount: false);
        // Numbering starts at 2 because the arena publish above is call 1. Call 5 goes out; call
        // 10, the next one due, is made with a banned record and must not.
        for (var call = 2; call <= 9; call++)
            Database.PushRanking(RecordPaths.PowerBoard, checkcount: true);
        game.Player.accsst = SessionState.BannedStatus;
        Database.PushRanking(RecordPaths.PowerBoard, checkcount: true);

        Assert.Equal(1, Count("write /Rank_CP"));
        // The row was pushed under "/6/" and is read under "6/", so the doubled slash has to lead
        // to the same place.
        Assert.Equal(game.Player.userID, server.Read<PublicProfile>($"{RecordPaths.ArenaArchive}6/{game.Player.userID}")?.id);
    }

    [Fact]
    public void A_row_refused_since_a_ban_tells_the_player()
    {
        game.SignIn().CloseWindows();
        // Written straight to the server, so the game learns of the ban from the refused row
        // alone.
        server.Write(RecordPaths.SessionState + game.Player.userID, new SessionState(true, game.Player.dvid, SessionState.BannedStatus));

        Database.PushRanking(RecordPaths.PowerBoard, checkcount: false);
        game.AwaitAnswers().Wait(0.5f).AwaitAnswers();

        Assert.True(game.ShowsKey("somethingwrong"));
        Assert.False(game.Player.isLoggedin);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/ann")]
    [InlineData("../UserProfile/ann")]
    public void A_forged_id_leads_a_moderator_nowhere(string id)
    {
        // With the player as administrator, a refusal must come from the id and not from missing
        // rights. Ids are joined to a path, where "../UserProfile/ann" would climb into another
        // table.
        server.Settings.AdminId = game.SignIn().Player.userID;
        server.Write(RecordPaths.PowerBoard + "ann", new PublicProfile());

        Assert.Equal(CloudStatus.Refused, game.Await<CloudStatus>(done => Database.DeleteUserData(RecordPaths.PowerBoard, id, done)));
        Assert.Equal(CloudStatus.Refused, game.Await<CloudStatus>(done => Database.PushOtherSessionState(new(), id, done)));
        Assert.NotNull(server.ReadJson(RecordPaths.PowerBoard + "ann"));
    }

    /// <summary>
    /// Matches by prefix, so a path counts with the rows below it, from the start of the server or
    /// the last Clear.
    /// </summary>
    private int Count(string request) => server.Requests.Count(each => each.StartsWith(request));
}
