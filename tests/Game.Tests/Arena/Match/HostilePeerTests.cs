/*
 * Puts one real game against a scripted peer that sends whatever it likes, in either role of a
 * match. The master calculates the rounds and the other side shows them, so the tests send bad
 * cards, picks and moves as well as forged calculations, scores and scene changes. What cannot be
 * used has to cancel the match without a score, or be ignored where the match can go on. Most
 * tests go through StartMatch and StartRound and end in AssertCancelled, which brings the game
 * back to the lobby for the next case.
 */
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Script;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Game.Tests.Arena.Match;

public sealed class HostilePeerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is already in the arena when
    /// the peer is created for it.
    /// </summary>
    private readonly TestGame game = TestGame.AtHome(player => player.Duellist("Ann", 20, 20, 20)).EnterArena();
    private readonly ScriptedPeer peer;

    public HostilePeerTests() => peer = new ScriptedPeer(game, "mallory");

    /// <summary>
    /// The card is asked for anew at each use, with three monsters of levels 2, 5 and 8.
    /// </summary>
    private static PvPTrainerInfo Card => ScriptedPeer.Card("Mallory", 2, 5, 8);

    /// <summary>
    /// Describes the player's monster as it stands at the moment of reading, so it can be used only
    /// while a battle exists.
    /// </summary>
    private static string State => RecordJson.ToJson(PVPMonsterStat.Of(SingleBattleManager.Instance.context.player));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_card_that_cannot_be_fought_cancels_the_match()
    {
        // Each entry has one kind of fault: text that is no JSON, a team of empty places, too few
        // monsters, and then single bad values in the second monster of an otherwise usable card.
        object[] cards =
        [
            "{not json",
            "{\"team\":[null,null,null,null,null,null]}",
            ScriptedPeer.Card("Two", 2, 5),
            CardWith(monster => monster.raceId = 149),
            CardWith(monster => monster.level = -1),
            CardWith(monster => monster.skillSet[0] = 9999),
            CardWith(monster => monster.potential = []),
            CardWith(monster => monster.training[0] = short.MinValue),
        ];

        foreach (var card in cards)
        {
            peer.Meet().Call(Rpc.ReceiveOpponentInfo, card);
            AssertCancelled();
        }

        static PvPTrainerInfo CardWith(Action<MonsterStoredData> change)
        {
            var card = Card;
            change(card.team[1]);
            return card;
        }
    }

    [Fact]
    public void Before_a_card_has_come_nothing_is_scored()
    {
        // Three ways to end a match before it can count: the peer leaves, the peer surrenders
        // without having sent a card, and the player cancels.
        peer.Meet().Call(Rpc.ReceiveOpponentInfo, Card).Leave();
        AssertCancelled();

        peer.Meet().Call(Rpc.Surrender);
        AssertCancelled();

        peer.Meet();
        game.Tap("MatchingPanel/cancel").Wait(1);
        Assert.Equal((true, (0, 0, 0)), (TwoPlayers.IsFreeToPlay(game), TwoPlayers.Standing(game)));
    }

    [Fact]
    public void A_pick_that_is_no_monster_cancels_the_match()
    {
        // The card has three monsters, so 0 to 2 are the picks that exist. 3 is an empty place of
        // the team, 6 lies beyond its six places, and the others are below the range or no number.
        foreach (var pick in new[] { "-1", "3", "6", "first" })
        {
            peer.StartMatch(Card).Call(Rpc.SelectMonster, pick);
            AssertCancelled();
        }
    }

    [Fact]
    public void The_opponent_is_who_the_server_says_and_a_second_card_or_surrender_changes_nothing()
    {
        var card = Card;
        // The card claims another user id, but the day's opponents must list the name under which
        // the server knows the peer.
        card.userid = "somebody new";

        // The first surrender decides the match. The junk card and the second surrender must not
        // alter the one win and its 25 points.
        peer.StartMatch(card).Call(Rpc.ReceiveOpponentInfo, "junk").Call(Rpc.Surrender).Call(Rpc.Surrender);

        Assert.Equal(["mallory"], game.Player.seasonData.dailyOpponents);
        Assert.Equal((1, 0, 25), TwoPlayers.Standing(game));
    }

    [Theory]
    [InlineData("9999")]
    [InlineData("attack!")]
    public void The_master_ignores_calculations_and_counts_an_illegal_move_as_the_basic_attack(string move)
    {
        peer.StartMatch(Card).StartRound();

        // Here the game is the master, so a calculation that kills a monster with 0 hp must have
        // no effect.
        Calculate("{\"hp\":0,\"sCd\":[0,0,0,0,0,0]}", Step(StepKind.Die));
        peer.Call(Rpc.InformReceivedBattleScript).Call("RPC_Unknown").Call(Rpc.SelectMove, move);
        game.Tap("defend").Wait(1);

        // Read from what the game sent to the peer. Single demands exactly one script, and in it
        // exactly one skill step by the opponent, with the basic attack in place of the illegal
        // move.
        var steps = RecordJson.FromJson<BattleScriptData>(peer.Calls(Rpc.ReceiveBattleScript).Single())?.list ?? [];
        Assert.Equal(BattleConst.ATTACK_ID, steps.Single(step => step is { isPlayer: false, anim: StepKind.Skill }).skillId);
        // The peer reported the script as received before there was one. That early word must not
        // carry the game past this phase.
        Assert.True(game.IsIn(BATTLE_PHASE.CALCULATE_BATTLE));
        Assert.Equal(BATTLE_RESULT.NONE, SingleBattleManager.Instance.result);
    }

    [Fact]
    public void A_calculation_that_cannot_be_shown_cancels_the_match()
    {
        // The calculations are stored as actions because State needs a running battle. The last
        // five send a usable state, so that the fault lies in the step alone.
        Action[] calculations =
        [
            () => peer.Call(Rpc.ReceiveBattleScript, new BattleScriptData()),
            () => Calculate("{\"sCd\":[]}"),
            () => Calculate("{\"sCd\":[0,0,0,0,0,0],\"s\":[{\"type\":99}]}"),
            () => Calculate(State, Step("dance")),
            () => Calculate(State, Step(StepKind.Status)),
            () => Calculate(State, Step(StepKind.Die, step => step.skillId = -1)),
            () => Calculate(State, Step(StepKind.Die, step => step.logParam = [])),
            () => Calculate(State, Step(StepKind.Die, step => step.animDuration = 1e9f)),
        ];

        foreach (var calculate in calculations)
        {
            // The peer is the master this time, since otherwise its calculation would be ignored
            // instead of checked. Both moves have to be in before a calculation is due.
            peer.StartMatch(Card, isMaster: true).StartRound().Call(Rpc.SelectMove, 0);
            game.Tap("attack");
            calculate();
            AssertCancelled();
        }
    }

    [Fact]
    public void Whatever_the_rules_compute_can_be_shown()
    {
        var species = GameData.AllSpecies.Select(each => each.id).ToList();
        // Eight rounds of pairings at levels 5 to 40. In round n each species meets the one 7 * n
        // places further on, wrapping at the end of the list, so in the first round species 0
        // meets species 7.
        var bouts = Enumerable.Range(1, 8).SelectMany(n => species.Select((id, i) => (5 * n, id, species[(i + 7 * n) % species.Count])));
        foreach (var (level, one, other) in bouts)
        {
            // The checks used on a peer's messages are applied to the game's own results after
            // each phase. If they were too strict, honest matches would be cancelled.
            AutoBattle.Play(TypicalMonster.Fighter(one, level), TypicalMonster.Fighter(other, level), afterPhase: battle => Assert.True(
                PeerScript.IsPlayable(battle.Script.ToMessage()) && PVPMonsterStat.Of(battle.Context.player).Fits(battle.Context.player),
                RecordJson.ToJson(battle.Script.ToMessage())));
        }
    }

    [Fact]
    public void A_fall_ends_the_round_even_when_healing_has_lifted_the_monster()
    {
        WinFirstRoundByAFall();

        Assert.Equal(PVP_BATTLE_PHASE.FINISH, PvPManager.Instance.battlePhase);
    }

    [Fact]
    public void A_master_cannot_change_the_scene_or_strand_the_player_in_a_fight_that_only_its_score_has_decided()
    {
        // The score claims a lost round, although the peer's own monster fell in the round just
        // played.
        var score = new PVPBattleData().After(0, 0, won: false);
        WinFirstRoundByAFall().Ask(RoomRequestKind.SetProperty, Rpc.BattleData, RecordJson.ToJson(score)).StartRound(slot: 1);

        // A master may ask the server to load a scene, but neither the town nor a fresh battle may
        // tear the player out of the choice of an action.
        peer.Ask(RoomRequestKind.LoadLevel, Const.SCENE_HOME).Ask(RoomRequestKind.LoadLevel, Const.SCENE_BATTLE_PVP);
        Assert.True(game.IsIn(BATTLE_PHASE.SELECT_ACTION));

        // The second false score would decide the match. With the peer gone as well, the player
        // must get the cancel notice instead of waiting in the fight, and nothing is counted.
        peer.Ask(RoomRequestKind.SetProperty, Rpc.BattleData, RecordJson.ToJson(score.After(9, 9, won: false))).Leave();
        AssertCancelled();
    }

    /// <summary>
    /// Without a change the step has a duration, a known text and a matching parameter, so a test
    /// can spoil one value and know what caused the refusal.
    /// </summary>
    private static BattleScriptEntry Step(string kind, Action<BattleScriptEntry>? change = null)
    {
        var step = new BattleScriptEntry { anim = kind, animDuration = 1, log = "btl_defeat", logParam = [BattleScriptEntry.subjectName] };
        change?.Invoke(step);
        return step;
    }

    /// <summary>
    /// Both monsters get the same state, and the script comes last, after the states that belong to
    /// it.
    /// </summary>
    private ScriptedPeer Calculate(string state, params BattleScriptEntry[] steps) => peer
        .Call(Rpc.UpdateEnemyStatAndStatus, state)
        .Call(Rpc.UpdatePlayerStatAndStatus, state)
        .Call(Rpc.ReceiveBattleScript, new BattleScriptData { list = [.. steps] });

    private ScriptedPeer WinFirstRoundByAFall()
    {
        // The peer is the master and marks the falling monster as its own with isPlayer, so the
        // player wins. The state sent along is that of a monster still standing, which leaves the
        // fall as the only sign that the round is over.
        peer.StartMatch(Card, isMaster: true).StartRound().Call(Rpc.SelectMove, 0).Then(() => game.Tap("attack"));
        return Calculate(State, Step(StepKind.Die, step => step.isPlayer = true)).Then(() => game.Wait(3));
    }

    /// <summary>
    /// Also confirms the notice, so the game is free again and a loop can start its next match at
    /// once.
    /// </summary>
    private void AssertCancelled()
    {
        Assert.True(game.Wait(0.5f).ShowsKey("noti_pvp_disconnect"));
        game.Tap("yes").Wait(0.5f);
        Assert.Equal((true, (0, 0, 0)), (TwoPlayers.IsFreeToPlay(game), TwoPlayers.Standing(game)));
    }
}
