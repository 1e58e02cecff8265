/*
 * Checks what the operator tools answer: their questions, refusals and status lines, and that a
 * refused or cancelled job writes nothing. The constructor seeds an in-memory server with two
 * players, and xUnit creates the class anew for each test, so no test sees another's changes.
 * Writes filters the server's request log, which is how a test proves that nothing was done. In
 * the players tool an operator signs in first, then looks up a player and then acts on the record.
 */
using Hatchvale.Game.Core.Cloud.Records;

namespace Hatchvale.Game.Tests.Operator;

/// <summary>What the tools say before and after a job: whom it touches, why it was refused, and that nothing was done.</summary>
public class OperatorAnswerTests
{
    private readonly MemoryServer server = new();

    public OperatorAnswerTests()
    {
        foreach (var (id, name) in new[] { ("ann", "Ann"), ("bob", "Bob") })
        {
            server.Write($"/SessionState/{id}", new SessionState(true, $"{id}-phone"));
            server.Write($"/UserProfile/{id}", new PlayerData { userID = id, dvid = $"{id}-phone", trainerInfo = { name = name } });
        }
    }

    /// <summary>
    /// Evaluated on each use, so it shows the log as it stands at that moment. The seeding in the
    /// constructor does not count, or the checks for an empty log would fail.
    /// </summary>
    private IEnumerable<string> Writes => server.Requests.Where(request => request.StartsWith("write") || request.StartsWith("delete"));

    [Fact]
    public void A_gift_code_for_an_id_with_no_player_is_refused_and_nothing_is_written()
    {
        using var game = new TestGame(server: server).OpenTool("rewards");

        // The id is the start of ann, so this also shows that a partial id matches nobody.
        game.Type("uid", "an").Type("code", "spring").Operate("Issue");
        Assert.Equal("No player has the id an, so the code was not issued. Nothing was written.", game.TextOf("status"));
        Assert.Empty(Writes);

        game.Type("uid", "ann").Operate("Issue");
        Assert.Equal("write /GiftCode/ann", Assert.Single(Writes));
    }

    [Fact]
    public void Another_players_record_is_named_with_the_looked_up_one_and_cancel_clears_the_last_error()
    {
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        // An incomplete record is confirmed and refused first, to leave an error in the status for
        // the later cancel to clear.
        game.Type("user-id", "bob").Operate("Look up").Type("json", "{}").Operate("Update").Operate("yes");
        Assert.Contains("only part", game.TextOf("status"));

        // Bob is looked up but the pasted record is Ann's, so the question must name both, and
        // name Ann as the one to be replaced.
        game.Type("json", RecordJson.ToJson(server.Read<PlayerData>("/UserProfile/ann")!)).Operate("Update");
        var question = game.TextOf("NotifyPopup");
        Assert.Contains("not the looked-up player's, Bob (bob): its userID is ann.", question);
        Assert.Contains("Replace the whole record of Ann (ann)", question);

        game.Operate("no");
        Assert.Equal("Cancelled: nothing was written.", game.TextOf("status"));
        Assert.NotEqual<Gradient>(Palette.Bad, game.Find<Label>("status").Style.Fill);
        Assert.Empty(Writes);
    }

    [Fact]
    public void A_ban_asks_first_naming_the_player()
    {
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        game.Type("user-id", "bob").Operate("Look up").Operate("Ban");

        Assert.StartsWith("Ban Bob (bob)?", game.TextOf("NotifyPopup"));
        game.Operate("no");
        Assert.Empty(Writes);
        // The value is a nullable bool and Assert.False fails on null, so a missing session record
        // would not pass as not banned.
        Assert.False(server.Read<SessionState>("/SessionState/bob")?.IsBanned);

        game.Operate("Ban").Operate("yes");
        Assert.True(server.Read<SessionState>("/SessionState/bob")?.IsBanned);
        Assert.Equal("BANNED", game.TextOf("account-status"));
    }

    [Fact]
    public void A_player_whose_game_has_let_go_after_a_ban_is_shown_signed_out()
    {
        using var game = new TestGame(server: server).LaunchAtHome().SignIn();
        var id = game.Player.userID;
        game.OpenTool("players").Operate("Sign in").Type("user-id", id).Operate("Look up").Operate("Ban").Operate("yes");

        // The push to the cloud is where the player's own game meets the ban. It then reports an
        // error and lets go of its session, which the second look-up shows as SIGNED OUT.
        game.Kill().Player.Save(checkCooldown: false, pushCloud: true);
        Assert.True(game.Wait(6).AwaitAnswers().ShowsKey("somethingwrong"));

        game.OpenTool("players").Operate("Sign in").Type("user-id", id).Operate("Look up");
        Assert.Equal(("BANNED", "SIGNED OUT"), (game.TextOf("account-status"), game.TextOf("sign-in-status")));
    }

    [Fact]
    public void An_ended_sign_in_is_told_and_the_job_finishes_once_signed_in_again()
    {
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        // Ends the sign-in after the tool has accepted it, so the look-up is the first to notice.
        // Once signed in again, the tool must finish that look-up without being asked twice.
        server.EndSignIns();

        game.Type("user-id", "ann").Operate("Look up");
        Assert.Contains("sign-in has ended", game.TextOf("status"));
        Assert.Contains("Sign in again", game.TextOf("NotifyPopup"));

        game.Operate("yes");
        Assert.Equal("Found Ann (ann).", game.TextOf("status"));
        Assert.Equal("SIGNED IN", game.TextOf("sign-in-status"));
    }

    [Fact]
    public void A_refusal_is_told_in_the_servers_words()
    {
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        var record = server.Read<PlayerData>("/UserProfile/ann")!;
        // At 1,100 characters the name is over the limit of 1024 that the refusal quotes.
        record.trainerInfo.name = new string('A', 1_100);

        game.Type("user-id", "ann").Operate("Look up").Type("json", RecordJson.ToJson(record)).Operate("Update").Operate("yes");

        Assert.Equal("The server refused that: A text in the record is longer than 1024 characters.", game.TextOf("status"));
        Assert.Equal("Ann", server.Read<PlayerData>("/UserProfile/ann")?.trainerInfo.name);
    }

    [Fact]
    public void An_empty_ranking_says_why()
    {
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in").Operate("Power ranking");

        Assert.Equal("Rows on this board: 0.", game.TextOf("status"));
        Assert.StartsWith("Nobody is on this board yet.", game.TextOf("empty-board"));
    }
}
