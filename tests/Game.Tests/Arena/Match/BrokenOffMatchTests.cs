/*
 * Breaks off matches between two full games, Ann and Bob, at chosen moments and checks what each
 * side is left with. Reach brings both into a match and plays on until the wanted moment, then a
 * test surrenders, kills a game, stops the server or moves the account. A surrender must be scored
 * once for each player, while a lost connection must cost nobody anything. Ann starts with 500
 * rank points and Bob with 300, so unchanged numbers mean that nothing was scored. Ann's game is
 * used directly, Bob's through Do and Get.
 */
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Battle;
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Protocol.Records;
using static Hatchvale.Game.Tests.Arena.Match.TwoPlayers;

namespace Hatchvale.Game.Tests.Arena.Match;

public class BrokenOffMatchTests
{
    public enum Moment { CardsShown, Picking, Revealing, Choosing, PlayingBack, SecondRound }

    [Theory]
    [InlineData(Moment.CardsShown)]
    [InlineData(Moment.Revealing)]
    [InlineData(Moment.PlayingBack)]
    [InlineData(Moment.Picking)]
    [InlineData(Moment.Choosing)]
    public void A_surrender_stops_the_match_and_counts_once_on_each_side(Moment moment)
    {
        using var pair = Reach(new TwoPlayers(), moment);

        if (moment == Moment.CardsShown)
            pair.Ann.Tap("MatchingPanel/cancel");
        else
            pair.Ann.Tap("pvp_surrender").Tap("yes");
        // Two full choice times and a little more go by, so a match that was still running would
        // have time to act on its own and change the score.
        pair.Ann.Wait(2 * ChoiceClock.Seconds + 5);

        // A standing is wins, losses and points. Ann drops from 500 to 488 and Bob rises from 300
        // to 337.
        Assert.Equal(((0, 1, 488), (1, 0, 337)), (Standing(pair.Ann), pair.Bob.Get(Standing)));
        Assert.True(ShowsOnlyTheResult(pair.Ann) && pair.Bob.Get(ShowsOnlyTheResult));

        // Both windows show the winner's figure in the winner's place, the surrendering player's too.
        Assert.Equal((Winner, Loser), (Figure(pair.Ann, "winner"), Figure(pair.Ann, "loser")));
        Assert.Equal((Winner, Loser), pair.Bob.Get(game => (Figure(game, "winner"), Figure(game, "loser"))));
        pair.CloseResults();

        // The result must be the only window, the turn display gone and the game speed back to
        // normal, even if the surrender came during playback.
        static bool ShowsOnlyTheResult(TestGame game) =>
            PopupManagerNol.Instance.Stack is [PVPResultPopup] && !game.IsVisible("turn") && Time.Scale == 1;
    }

    /// <summary>
    /// Ann surrenders in that test, so the winner's figure is Bob's and the loser's is Ann's.
    /// </summary>
    private const string Winner = "characters/trainer-a", Loser = "characters/trainer-b";

    /// <summary>
    /// Single also fails when a side shows no figure or more than one.
    /// </summary>
    private static string Figure(TestGame game, string side) =>
        game.Find<Node>(side).Descendants().OfType<Hatchvale.Engine.Animation.Skeleton>().Single().Rig.Name;

    [Fact]
    public void Crossing_surrenders_are_one_loss_each()
    {
        // Messages are held back for 120 frames, so each player confirms the surrender before
        // hearing of the other's.
        using var pair = Reach(new TwoPlayers(), Moment.Picking);
        ((MemoryServer)pair.Ann.Server).LagFrames = 120;

        pair.Ann.Tap("pvp_surrender");
        pair.Bob.Do(game => game.Tap("pvp_surrender").Tap("yes"));
        pair.Ann.Tap("yes").Wait(5);

        // Each side counts its own surrender as a loss, and the other's message, arriving later,
        // must not add a win. Ann loses 12 points and Bob 4.
        Assert.Equal(((0, 1, 488), (0, 1, 296)), (Standing(pair.Ann), pair.Bob.Get(Standing)));
    }

    [Theory]
    [InlineData(Moment.CardsShown, true)]
    [InlineData(Moment.Picking, false)]
    [InlineData(Moment.Revealing, true)]
    [InlineData(Moment.Choosing, false)]
    [InlineData(Moment.PlayingBack, true)]
    [InlineData(Moment.PlayingBack, false)]
    [InlineData(Moment.SecondRound, false)]
    public void When_the_other_game_is_killed_the_player_is_back_home_without_a_result(Moment moment, bool isMaster)
    {
        using var pair = Reach(new TwoPlayers(), moment, isMaster);

        pair.Bob.Dispose();

        AssertCancelled(pair.Ann, points: 500);
    }

    [Fact]
    public void After_a_server_restart_both_are_back_home_and_can_meet_again()
    {
        using var server = new RealServer();
        using var pair = Reach(new TwoPlayers(server), Moment.Choosing);

        // The server goes down and comes straight back, which ends both connections. The match is
        // lost, but a new one must be possible.
        server.IsDown = true;
        server.IsDown = false;

        AssertCancelled(pair.Ann, points: 500);
        pair.Bob.Do(game => AssertCancelled(game, points: 300));
        Reach(pair, Moment.Picking);
    }

    [Fact]
    public void A_search_that_loses_the_server_ends()
    {
        using var game = TestGame.AtHome(player => player.Duellist("Ann", 5, 5, 5)).EnterArena().FindMatch();

        game.Server.IsDown = true;

        // No match had been found yet, so the player is told that the search was lost and not that
        // an opponent left.
        AssertCancelled(game, points: 0, told: "pvp_search_lost");
    }

    [Fact]
    public void A_player_whose_account_moves_to_another_device_leaves_the_match_and_the_lobby()
    {
        using var pair = Reach(new TwoPlayers(), Moment.Revealing);
        var ann = pair.Ann;
        // The stored session now names a different device. The push that follows makes Ann's game
        // notice this in the middle of the match.
        ann.Server.Write(RecordPaths.SessionState + ann.Player.userID, new SessionState { deviceID = "another device" });

        SessionGuard.PushIfAllowed();
        ann.Tap("yes").Wait(10);

        Assert.Equal((Const.SCENE_HOME, false), (ann.Scene, SingleBattleManager.Exists));
        // For Bob this is a broken match and no win, so his 300 points stay. Ann must also be gone
        // from his lobby list.
        pair.Bob.Do(game => AssertCancelled(game, points: 300));
        Assert.True(pair.Bob.Get(game => game.Shows("Online: 1")));
    }

    [Fact]
    public void A_refused_or_withdrawn_invitation_leaves_both_free()
    {
        using var pair = new TwoPlayers().Invite();
        pair.Bob.Do(game => game.Tap("pvp_refuse"));
        Assert.True(pair.Ann.Wait(0.5f).ShowsKey("pvp_duel_failed"));
        pair.Ann.Tap("ok").Wait(0.5f);

        // The second invitation is withdrawn by Ann herself. Meeting in a match afterwards shows
        // that neither ending left a room or a state behind.
        pair.Invite().Ann.Tap("cancel").Wait(0.5f);

        Assert.True(IsFreeToPlay(pair.Ann) && pair.Bob.Get(IsFreeToPlay));
        Reach(pair, Moment.Picking);
    }

    /// <summary>
    /// The points passed in are those from before the match, since a cancelled one changes neither
    /// wins, losses nor points.
    /// </summary>
    private static void AssertCancelled(TestGame game, int points, string told = "noti_pvp_disconnect")
    {
        game.AwaitNetwork(() => game.ShowsKey(told));
        game.Wait(1).Tap("yes").Wait(5);
        Assert.True(IsFreeToPlay(game));
        Assert.Equal((0, 0, points), Standing(game));
    }

    /// <summary>
    /// The player who searches first opens the room and becomes its master, so the order of the two
    /// searches decides the role.
    /// </summary>
    private static TwoPlayers Reach(TwoPlayers pair, Moment moment, bool annIsMaster = true)
    {
        var ann = pair.Ann;
        if (annIsMaster)
            ann.FindMatch();
        pair.Bob.Do(game => game.FindMatch());
        if (!annIsMaster)
            ann.FindMatch();

        // The cards are visible only until the window for picking opens, so that moment has to be
        // caught by its own text.
        ann.AwaitNetwork(() => moment == Moment.CardsShown ? ann.ShowsKey("pvp_found") : ann.IsOpen<PvPPreBattlePopup>());
        // Rounds are counted from 0, so id 1 is the second. For CardsShown and Picking the wait
        // above has already reached the moment, and nothing more is played.
        return pair.PlayUntil(() => moment switch
        {
            Moment.Revealing => ann.TextOf("opponent/fighter") != "???",
            Moment.Choosing => ann.IsIn(BATTLE_PHASE.SELECT_ACTION),
            Moment.PlayingBack => ann.IsIn(BATTLE_PHASE.EXECUTE_BATTLE),
            Moment.SecondRound => PvPManager.Instance.battleData.id == 1,
            _ => true,
        });
    }
}
