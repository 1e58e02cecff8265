/*
 * Checks the power, arena and tower ranking boards through the taps and texts of a running game.
 * FillBoards puts rival rows on the test server, a board is opened from home, arena or tower, and
 * the assertions read single rows by their place, such as rank-1. Ban tests read the server's
 * records afterwards, because the result of a ban lies there and not on the screen. Rows that need
 * an unusual value come from Changed, which starts from a numbered rival.
 */
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Protocol.Records;
using static Hatchvale.Harness.Steps.SeasonSteps;

namespace Hatchvale.Game.Tests.Arena.Boards;

public class BoardTests
{
    [Fact]
    public void The_power_board_fills_when_it_arrives_and_asks_a_guest_to_sign_in()
    {
        // The board is opened and reloaded before any row exists, so the empty notice is what a
        // reload without rows leaves behind.
        using var game = TestGame.AtHome().Tap("home_ranking").Tap("board_reload");
        Assert.True(game.ShowsKey("board_empty"));

        // Rival 2 gets the highest power, so Oskar moves from second place to rank-1. This shows
        // that the order follows the power and not the order of writing.
        game.FillBoards().FillBoards(Rival(1), Changed(2, row => row.cp = 1_234_567));
        Assert.Equal("Oskar Lv. 53 VIP 11 1,234,567", game.TextOf("rank-1"));
        Assert.False(game.IsVisible("ban") || game.IsVisible("board_reload"));
        Assert.StartsWith("50 ", game.Scroll("rows", -100).Wait(1).TextOf("rank-50"));
        Assert.True(game.Tap("login").IsOpen<PopupLogin>());
    }

    [Fact]
    public void The_own_place_is_estimated_until_it_is_on_the_board_and_compared_with_the_last_look()
    {
        using var game = TestGame.AtHome(player => player.MidGame()).SignIn().CloseWindows();
        // The player's own power is the yardstick for the rows below. The player's own row is then
        // removed from the server, since a place is only estimated while that row is missing.
        var power = game.Player.UpdatePublicProfile().cp;
        game.Server.WriteJson(RecordPaths.PowerBoard + game.Player.userID, null);

        // One row stands above the player, which gives place 2 although 3,450 power are missing:
        // the estimate by hundreds applies only below a full board. The first look has nothing to
        // compare with, so no change is shown.
        Assert.Equal(("2", ""), Look(Changed(1, row => row.cp = power + 3450)));
        Assert.Equal(("1", "+1"), Look(Changed(1, row => row.cp = 10)));
        Assert.Equal(("2", "-1"), Look(Rival(1), game.Player.UpdatePublicProfile()));

        // Below a full board, each hundred of power short of its last row counts as a place.
        game.Server.WriteJson(RecordPaths.PowerBoard + game.Player.userID, null);
        // The last of the 50 rows has power + 4950. That is 49 whole hundreds above the player, so
        // the place is 50 + 49 = 99, which is 97 worse than the 2 of the look before.
        var full = Enumerable.Range(1, Board.Length).Select(place => Changed(place, row => row.cp = power + 5000 - place)).ToArray();
        Assert.Equal(("99", "-97"), Look(full));
        // Only the last row is replaced and the 49 above it stay on the server. The player now
        // beats that row and takes place 50, which is 99 - 50 = 49 better.
        Assert.Equal(("50", "+49"), Look(Changed(Board.Length, row => row.cp = power - 1)));

        (string, string) Look(params PublicProfile[] rows)
        {
            // Each call counts as a look itself, so the expected changes depend on the order of
            // the calls. Windows are closed first to make the tap open the board anew.
            game.CloseWindows().FillBoards(rows).Tap("home_ranking").Wait(0.5f);
            return (game.TextOf("own-rank"), game.IsVisible("rank-change") ? game.TextOf("rank-change") : "");
        }
    }

    [Fact]
    public void The_arena_board_keeps_its_seasons_apart_and_opens_a_players_six_highest_monsters()
    {
        using var game = TestGame.AtHome(player => player.Duellist("Ann", 10)).FillBoards();
        // Eight monsters with levels 1 to 8 are stored in rising order, so the expected 8 7 6 5 4
        // 3 proves both the sorting and the cut to six.
        game.FillBoards(Changed(4, row => (row.wr, row.ms) = (62.5f, [.. Enumerable.Range(1, 8).Select(level => new PublicMonster { ml = level })])));

        game.EnterArena().Tap("pvp_ranking").Tap("board_last_season");
        Assert.False(game.IsVisible("rank-1"));
        game.Tap("board_this_season");
        Assert.Equal((true, "4 Wren Level 53 Diamond 2,733"), (game.IsVisible("rank-3/medal"), game.TextOf("rank-4")));

        game.Tap("rank-4/info").Wait(0.5f);
        Assert.Equal(("8 7 6 5 4 3", "62.5%", true), (game.TextOf("monsters"), game.TextOf("board_win_rate"), game.Shows("NO.4")));
    }

    [Fact]
    public void A_forged_row_is_shown_harmlessly_on_every_board()
    {
        // The name holds a markup tag and thousands of characters, and the numbers lie far outside
        // what a row normally holds. 65,538 is 65,536 + 2, so narrowing it to 16 bits would turn
        // it into 2, the number in the next entry.
        using var game = TestGame.AtHome(player => player.MidGame()).FillBoards(Changed(1, row =>
        {
            (row.pn, row.av, row.vl, row.pvp2) = ("<size=900>Eve" + new string('!', 5000), -77, 999, int.MaxValue);
            row.ms = [new() { mid = 65_538 }, new() { mid = 2, mr = (RARITY)99, skin = -4, pp = int.MaxValue, ml = int.MinValue }];
        }));

        Draw(game.Tap("home_ranking").Tap("rank-1/info"));
        Draw(game.EnterArena().Tap("pvp_ranking"));
        Draw(game.Tap("back").WaitForScene(Const.SCENE_HOME).CloseWindows().GoToTower().Tap("tower_ranking"));

        static void Draw(TestGame game)
        {
            game.Wait(0.5f).SavePicture(DataFolder.PathOf("board.png"));
            Assert.Contains("Eve", game.TextOf("rank-1"));
            // The upper bound shows that the long name was cut, the lower one that the row was not
            // simply left blank. The tag has to survive as readable text.
            Assert.InRange(game.TextOf("rank-1").Length, 20, 100);
            Assert.Contains("size=900", game.TextOf("rank-1"));
            game.CloseWindows();
        }
    }

    /// <summary>
    /// The game takes the player for the administrator in each case, so the ban button is there to
    /// tap. Only the server's own setting differs, and it decides whether anything changes.
    /// </summary>
    [Theory]
    [InlineData(RecordPaths.PowerBoard, true)]
    [InlineData(RecordPaths.ChallengeBoard, true)]
    [InlineData(RecordPaths.PowerBoard, false)]
    public void A_ban_takes_the_row_and_the_account_only_if_the_server_knows_the_administrator(string board, bool isKnown)
    {
        using var game = TestGame.AtHome(player => player.MidGame()).SignIn().CloseWindows().FillBoards();
        var id = Rival(2).id;
        (game.Settings.AdminId, game.Server.Settings.AdminId) = (game.Player.userID, isKnown ? game.Player.userID : "somebody-else");
        // A session and a profile are stored for the rival so that the ban has something to alter.
        // The device and the trainer's name must come through it unchanged.
        game.Server.Write(RecordPaths.SessionState + id, new SessionState(true, "phone"));
        game.Server.WriteJson(RecordPaths.UserProfile + id, game.Player.ToJson());

        (board == RecordPaths.PowerBoard ? game.Tap("home_ranking") : game.GoToTower().Tap("tower_ranking")).Tap("rank-2/ban").AwaitAnswers();

        // Comparing with isKnown covers both outcomes in one line: the row is gone for a known
        // administrator and still there for an unknown one.
        Assert.Equal(isKnown, game.Server.ReadJson(board + id) is null);
        Assert.Equal(isKnown, game.Server.Read<SessionState>(RecordPaths.SessionState + id) is { IsBanned: true, deviceID: "phone" });
        Assert.Equal(isKnown, game.Server.Read<PlayerData>(RecordPaths.UserProfile + id) is { accsst: "--", trainerInfo.name: "Juniper" });
        // A ban removes the row of the board it was given on, so the arena row remains in each
        // case.
        Assert.NotNull(game.Server.ReadJson(RecordPaths.ArenaBoard + id));
    }

    [Fact]
    public void A_player_who_never_claimed_a_session_is_banned_too()
    {
        using var game = TestGame.AtHome(player => player.MidGame()).SignIn().CloseWindows().FillBoards();
        game.Settings.AdminId = game.Server.Settings.AdminId = game.Player.userID;

        // No session was written for this rival, so the ban has to create the record. A missing
        // one gives null, which fails the assertion.
        game.Tap("home_ranking").Tap("rank-2/ban").AwaitAnswers();

        Assert.True(game.Server.Read<SessionState>(RecordPaths.SessionState + Rival(2).id)?.IsBanned);
    }

    [Fact]
    public void The_tower_board_shows_the_score_and_three_monsters_and_copies_an_id()
    {
        using var game = TestGame.AtHome(player => player.MidGame()).FillBoards().GoToTower().Tap("tower_ranking").Tap("rank-2/copy");

        Assert.Equal(("Oskar 47108 40 39 38", "rival-2"), (game.TextOf("rank-2"), Stage.Device.Clipboard));
    }

    /// <summary>
    /// The changed row keeps the id of that rival, so writing it replaces the rival's row instead
    /// of adding another.
    /// </summary>
    private static PublicProfile Changed(int place, Action<PublicProfile> change)
    {
        var row = Rival(place);
        change(row);
        return row;
    }
}
