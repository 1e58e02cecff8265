/*
 * Plays arena matches between two complete games, Ann's and Bob's, and checks that both agree on
 * rounds, standings and points. TwoPlayers pairs them by search or invitation and answers for them
 * until a condition holds; the tests disturb that flow with lag, slow playback, a kill or an
 * expired clock. Game state sits behind static instances, so what concerns Bob's side has to be
 * read or set inside Bob.Do or Bob.Get.
 */
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Playback;
using Hatchvale.Protocol.Records;
using static Hatchvale.Game.Tests.Arena.Match.TwoPlayers;

namespace Hatchvale.Game.Tests.Arena.Match;

public class WholeMatchTests
{
    // 500 points against 300: the favourite gains 12 and the other loses 4.
    private static readonly (int, int, int) AnnWon = (1, 0, 512), BobLost = (0, 1, 296);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_on_the_real_server_ends_alike_on_both_sides_and_reaches_the_boards(bool isDuel)
    {
        using var server = new RealServer();
        using var pair = new TwoPlayers(server);
        if (isDuel)
            pair.Invite().Bob.Do(game => game.Tap("pvp_accept").AwaitNetwork(() => PvPManager.Instance.IsUnderWay));
        else
            pair.Search();

        pair.PlayOut().Ann.Wait(1.5f);

        AssertAnnWonTwoToOne(pair);
        Assert.True(pair.Ann.Shows("Rank Point +12") && pair.Bob.Get(game => game.Shows("Rank Point -4")));
        Assert.Equal(("Ann", "Ann"), (pair.Ann.TextOf("winner"), pair.Bob.Get(game => game.TextOf("winner"))));
        pair.CloseResults();
        // The records travel through the real server, so each is awaited and not read once. A
        // missing record gives null, which only means that the wait goes on.
        pair.Ann.AwaitNetwork(() => PointsOn(RecordPaths.ArenaBoard + pair.Ann.Player.userID) == 512);
        pair.Ann.AwaitNetwork(() => PointsOn(RecordPaths.ArenaBoard + pair.BobId) == 296);
        pair.Ann.AwaitNetwork(() => PointsOn($"{RecordPaths.ArenaArchive}{pair.Ann.Clock.Now.Month}/{pair.BobId}") == 296);

        int? PointsOn(string path) => server.Read<PublicProfile>(path)?.pvp2;
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0, 0)]
    [InlineData(false, 50, 5)]
    public void A_slower_playback_and_late_messages_change_nothing(bool masterIsSlow, int annLag, int bobLag)
    {
        using var pair = new TwoPlayers().Search();
        ((MemoryServer)pair.Ann.Server).LagFrames = annLag;
        pair.Bob.Do(game => ((MemoryServer)game.Server).LagFrames = bobLag);
        // The flag is static: set here it slows the master's game, Ann's, and set inside Bob.Do it
        // slows his.
        if (masterIsSlow)
            BattleAnimationManager.isSpeedUp = false;
        else
            pair.Bob.Do(_ => BattleAnimationManager.isSpeedUp = false);

        pair.PlayOut();

        AssertAnnWonTwoToOne(pair);
    }

    [Fact]
    public void The_points_survive_a_crash_and_a_second_match_that_day_gives_none()
    {
        using var pair = new TwoPlayers().Search().PlayOut();
        // Killed with the result popup still open, Ann's game must already have stored the win and
        // its 12 points.
        Assert.Equal(AnnWon, Standing(pair.Ann.Kill()));
        pair.Ann.CloseWindows().Tap("arena").WaitForScene(Const.SCENE_PVP_HOME);
        pair.Bob.Do(game => game.Tap("PVPResultPopup/ok"));

        pair.Search().PlayOut().Ann.Wait(1.5f);

        Assert.Equal(((2, 0, 512), (0, 2, 296)), (Standing(pair.Ann), pair.Bob.Get(Standing)));
        Assert.True(pair.Ann.Shows("You have dueled against this opponent today, no point is counted"));
    }

    [Fact]
    public void Each_round_is_picked_from_the_monsters_that_have_not_fought()
    {
        using var pair = new TwoPlayers().Search();
        var ann = pair.Ann.Tap("player/member-2").Tap(ArenaSteps.ConfirmPick).Tap("player/member-0").Wait(1);
        // After the confirmed pick a tap on another monster changes nothing, and the opponent's
        // fighter is still hidden.
        Assert.Equal((2, "???"), (BattleReference.pSelectId, ann.TextOf("opponent/fighter")));

        pair.PlayUntil(() => PvPManager.Instance.battleData.id == 1).Ann.Wait(1);

        Assert.True(ann.ShowsKey("round_0", 2));
        Assert.Equal((true, false), (ann.CanTap("player/member-1"), ann.CanTap("player/member-2")));
        // The star on Ann's side is for the round just won by her third monster, a strong one.
        Assert.Equal((true, false), (ann.IsVisible("player/star"), ann.IsVisible("opponent/star")));
    }

    [Fact]
    public void A_player_who_lets_the_clock_run_out_sends_the_selected_monster_and_attacks()
    {
        using var pair = new TwoPlayers().Search();
        var ann = pair.Ann.Tap("player/member-2");
        pair.Bob.Do(game => game.Tap(ArenaSteps.ConfirmPick));

        // Waiting until two seconds before the limit and then allowing four brackets the moment
        // when the clock runs out.
        ann.Wait(ChoiceClock.Seconds - 2).WaitUntil(() => ann.ShowsKey("pvp_auto_monster"), "the automatic pick", seconds: 4);
        pair.Bob.Do(game => game.Tap("defend").Wait(ChoiceClock.Seconds - 2));
        Assert.True(pair.Bob.Get(game => game.ShowsKey("pvp_wait_move")));
        ann.WaitUntil(() => ann.IsIn(BATTLE_PHASE.EXECUTE_BATTLE), "the automatic attack", seconds: 4);

        // In Bob's game Ann is the enemy. The -1 makes a move that has not arrived fail the
        // comparison.
        Assert.Equal((2, BattleConst.ATTACK_ID), pair.Bob.Get(_ => (BattleReference.eSelectId, SingleBattleManager.Instance.enemyMove ?? -1)));
        pair.PlayOut().CloseResults();
    }

    private static void AssertAnnWonTwoToOne(TwoPlayers pair)
    {
        Assert.Equal(("0>0 1<1 2>2", "0<0 1>1 2<2"), (Score(pair.Ann), pair.Bob.Get(Score)));
        Assert.Equal((AnnWon, BobLost), (Standing(pair.Ann), pair.Bob.Get(Standing)));
    }

    /// <summary>
    /// The index result + 1 turns -1, 0 and 1 into '&lt;', a space and '&gt;', so monster 2 beating
    /// monster 2 reads 2&gt;2. The parameter is ignored: the rounds come from the current
    /// PvPManager, which is why Bob's score is taken through Bob.Get.
    /// </summary>
    private static string Score(TestGame _) =>
        string.Join(' ', PvPManager.Instance.battleData.rounds.Select(round => $"{round.pMonId}{"< >"[round.result + 1]}{round.eMonId}"));
}
