/*
 * Lists the arena's pictures, from the first welcome to the result of a match. The actions drive
 * the game through taps on its own side and through a ScriptedPeer on the other, which sends the
 * calls a real opponent would. Lobby fills the arena with several peers, Opponent brings in a
 * single one, and PlayRounds builds on Opponent to carry a match through a given list of wins and
 * losses.
 */
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Workbench.Screens;

/// <summary>The arena's lobby and a match, against scripted players.</summary>
internal sealed class ArenaShots : IShotList
{
    /// <summary>
    /// The first entry has a special part: Lobby returns its peer, Card bears its name, and the
    /// user info shot taps it in the online list.
    /// </summary>
    private static readonly ChatUserInfo[] Trainers =
    [
        new() { name = "Marigold", lv = 31, cp = 14_820, av = 110, iV = 1, vLv = 6, st = ONLINE_STATE.ONLINE },
        new() { name = "Bramblewick the Bold", lv = 18, cp = 7_450, av = 231, st = ONLINE_STATE.BUSY },
        new() { name = "Oskar", lv = 44, cp = 17_305, av = 472, iV = 1, vLv = 12, st = ONLINE_STATE.ONLINE },
        new() { name = "Wren", lv = 12, cp = 4_960, av = 30, st = ONLINE_STATE.ONLINE },
    ];

    public IEnumerable<Shot> Shots =>
    [
        new(nameof(PopupWelcomeArena), game => game.Tap("arena"))
        {
            // The record is changed after MidGame has filled it in, so that the empty value is the
            // one the game starts with.
            Start = () => TestGame.AtHome(player => player.MidGame().Change(record => record.arened = "")),
        },
        new(nameof(PVPHomeManager), game => Lobby(game)),
        new(nameof(PvPTeamPopup), game => game.EnterArena().Tap("pvp_team_edit").Tap("place-1")),
        new(nameof(PopupPVPUserInfo), game => Lobby(game).Then(() => game.Tap($"online-{Trainers[0].name}"))),
        new($"{nameof(PopupPVPUserInfo)}-invited", game => Lobby(game).Whisper("6 1")),
        new(nameof(MatchingPanel), game => game.EnterArena().Tap("pvp_find_match")),
        new($"{nameof(MatchingPanel)}-found", game => Opponent(game).Meet().Call(Rpc.ReceiveOpponentInfo, Card)) { Settle = 0.6f },
        new(nameof(PvPPreBattlePopup), game => Opponent(game).StartMatch(Card)),
        new($"{nameof(PvPPreBattlePopup)}-last-round", RevealLastPicks) { Settle = 0.8f },
        new(nameof(PVPBattleUI), game => Opponent(game).StartMatch(Card).StartRound()),
        new($"{nameof(PVPBattleUI)}-waiting", game => Opponent(game).StartMatch(Card).StartRound().Then(() => game.Tap("attack"))),
        new(nameof(PVPResultPopup), game => PlayRounds(game, true, false, true)) { Settle = 3 },
        new($"{nameof(PVPResultPopup)}-lost", game => PlayRounds(game, false, false)) { Settle = 3 },
        new($"{nameof(PVPResultPopup)}-surrender", game => Opponent(game).StartMatch(Card).Call(Rpc.Surrender)) { Settle = 3 },
    ];

    private static PvPTrainerInfo Card => ScriptedPeer.Card(Trainers[0].name, 11, 23, 47, 14, 29);

    /// <summary>
    /// Makes all the trainers appear, then returns the peer of the first, for shots that go on to
    /// act through it.
    /// </summary>
    private static ScriptedPeer Lobby(TestGame game)
    {
        game.EnterArena();
        // Select is lazy; ToList is what makes the whole row of trainers appear, where First would
        // stop after one.
        return Trainers.Select(trainer => new ScriptedPeer(game, trainer.name).Appear(trainer)).ToList()[0];
    }

    /// <summary>
    /// The player enters the arena before the peer is made, as the argument is evaluated first.
    /// </summary>
    private static ScriptedPeer Opponent(TestGame game) => new(game.EnterArena(), "opponent");

    /// <summary>
    /// Plays one win and one loss, so the match stands level, then lets the opponent pick before
    /// the player confirms.
    /// </summary>
    private static void RevealLastPicks(TestGame game)
    {
        PlayRounds(game, true, false).Call(Rpc.SelectMonster, 4);
        game.Tap(ArenaSteps.ConfirmPick);
    }

    // The rounds are declared over instead of being fought.
    private static ScriptedPeer PlayRounds(TestGame game, params bool[] wins)
    {
        var opponent = Opponent(game).StartMatch(Card);
        // Index counts rounds from 0: true, false, true starts round 0 and wins it, loses round 1
        // and wins round 2.
        foreach (var (round, won) in wins.Index())
        {
            opponent.StartRound(round);
            PvPManager.Instance.BattleEnd(won);
        }

        return opponent;
    }
}
