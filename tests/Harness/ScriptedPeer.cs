using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Harness;

/// <summary>Another player who is no game, only two raw lines to the server, and so can say anything.</summary>
public sealed class ScriptedPeer(TestGame game, string id)
{
    private readonly ILine<ChatRequest, ChatEvent> chat = game.Server.OpenChatAs(id);
    private readonly List<ChatEvent> chatEvents = [];
    private readonly List<RoomEvent> roomEvents = [];
    private ILine<RoomRequest, RoomEvent> room = game.Server.OpenRoomsAs(id);
    private int pingsAnswered;

    /// <summary>Everything that the lobby has delivered.</summary>
    public IReadOnlyList<ChatEvent> Heard => Drain(chat, chatEvents);

    /// <summary>Everything that the room has delivered.</summary>
    public IReadOnlyList<RoomEvent> Seen => Drain(room, roomEvents);

    public static PvPTrainerInfo Card(string name, params int[] species) => new()
    {
        name = name,
        avaId = species[0],
        team = [.. Enumerable.Range(0, PvPTeam.Size).Select(slot => slot < species.Length ? TypicalMonster.Stored(species[slot], 30) : new())],
    };

    /// <summary>Answers the lobby's ping, and waits for the list to show it.</summary>
    public ScriptedPeer Appear(ChatUserInfo? presence = null)
    {
        Publish("2 " + RecordJson.ToJson(presence ?? new ChatUserInfo { name = id, lv = 20, st = ONLINE_STATE.ONLINE }));
        game.WaitUntil(() => ChatManager.Instance.onlineUser.ContainsKey(id), $"{id} to appear").Wait(0.6f);
        return this;
    }

    /// <summary>Answers, at once, every ping heard since the last call, as a player in the lobby does.</summary>
    public ScriptedPeer AnswerPings()
    {
        var pings = Heard.Count(heard => heard.Kind == ChatEventKind.Public && heard.Text == "1");
        for (; pingsAnswered < pings; pingsAnswered++)
            chat.Send(new ChatRequest("2 " + RecordJson.ToJson(new ChatUserInfo { name = id, lv = 20, st = ONLINE_STATE.ONLINE })));
        return this;
    }

    public ScriptedPeer Publish(string text) => Then(() => chat.Send(new ChatRequest(text)));

    public ScriptedPeer Whisper(string text) => Then(() => chat.Send(new ChatRequest(text, game.Player.userID)));

    public ScriptedPeer Ask(RoomRequestKind kind, string name = "", string value = "") => Then(() => room.Send(new RoomRequest(kind, name, value)));

    public ScriptedPeer Call(string method, object? argument = null) =>
        Ask(RoomRequestKind.Call, method, argument is null or string or int ? $"{argument}" : RecordJson.ToJson(argument));

    /// <summary>The arguments of the game's calls of a method.</summary>
    public List<string> Calls(string method) =>
        [.. Seen.Where(seen => seen.Kind == RoomEventKind.Call && seen.Name == method).Select(call => call.Value)];

    /// <summary>Leaves the room, ready for another.</summary>
    public ScriptedPeer Leave() => Then(() =>
    {
        room.Dispose();
        room = game.Server.OpenRoomsAs(id);
    });

    /// <summary>Has the game search for a match, and sits down with it.</summary>
    public ScriptedPeer Meet(bool isMaster = false)
    {
        Leave();
        if (isMaster)
            Ask(RoomRequestKind.CreateRandom);
        game.FindMatch();
        return isMaster ? this : Ask(RoomRequestKind.JoinRandom);
    }

    /// <summary>Plays by the rules up to the first pick.</summary>
    public ScriptedPeer StartMatch(PvPTrainerInfo card, bool isMaster = false)
    {
        Meet(isMaster).Call(Rpc.ReceiveOpponentInfo, card).Call(Rpc.FinishLoadSceneBattle);
        if (isMaster)
            Ask(RoomRequestKind.LoadLevel, Const.SCENE_BATTLE_PVP);
        game.WaitFor(ArenaSteps.ConfirmPick);
        return this;
    }

    /// <summary>Both pick, and the game waits for its first move.</summary>
    public ScriptedPeer StartRound(int slot = 0)
    {
        Call(Rpc.SelectMonster, slot);
        game.Tap(ArenaSteps.ConfirmPick).WaitUntil(() => game.IsIn(BATTLE_PHASE.SELECT_ACTION), "the first move");
        return this;
    }

    /// <summary>Does something, and gives what it sent the time to arrive.</summary>
    public ScriptedPeer Then(Action act)
    {
        act();
        game.Wait(3 * Sandbox.FrameSeconds);
        return this;
    }

    private static List<TEvent> Drain<TRequest, TEvent>(ILine<TRequest, TEvent> line, List<TEvent> events)
    {
        while (line.TryReceive(out var next))
            events.Add(next);
        return events;
    }
}
