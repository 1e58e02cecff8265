using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Workbench.Screens;

/// <summary>The arena's lobby and a match, against scripted players.</summary>
internal sealed class ArenaShots : IShotList
{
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
            Start = () => TestGame.AtHome(player => player.MidGame().Change(record => record.arened = "")),
        },
        new(nameof(PVPHomeManager), game => Lobby(game)),
        new(nameof(PvPTeamPopup), game => game.EnterArena().Tap("pvp_team_edit").Tap("place-1")),
        new(nameof(PopupPVPUserInfo), game => LookAtTrainer(game)),
        new($"{nameof(PopupPVPUserInfo)}-invited", game => Lobby(game).Whisper("6 1")),
        new(nameof(MatchingPanel), game => game.EnterArena().Tap("pvp_find_match")),
        new($"{nameof(MatchingPanel)}-found", game => Opponent(game)) { Settle = 0.6f },
    ];

    private static void LookAtTrainer(TestGame game)
    {
        Lobby(game);
        game.Tap($"online-{Trainers[0].name}");
    }

    private static ScriptedPeer Lobby(TestGame game)
    {
        game.EnterArena();
        return Trainers.Select(trainer => new ScriptedPeer(game, trainer.name).Appear(trainer)).ToList()[0];
    }

    private static ScriptedPeer Opponent(TestGame game)
    {
        game.EnterArena().Tap("pvp_find_match").Wait(0.5f);
        return new ScriptedPeer(game, "opponent").Ask(RoomRequestKind.JoinRandom).Call(Rpc.ReceiveOpponentInfo, ScriptedPeer.Card("Marigold", 11, 23, 47, 14, 29));
    }
}
