using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Playback;
using Hatchvale.Game.Platform.Rooms;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Arena.Match;

/// <summary>
/// Runs an arena match across its scenes. Both players run it alike; the room's master also computes the turns and writes the score.
/// This file finds the opponent and brings both into the battle scene. The rounds and the ways a match ends have a file each.
/// </summary>
public sealed partial class PvPManager : SingletonComponent<PvPManager>, IRoomListener
{
    private const float ShowOpponentSeconds = 1;

    private readonly RoomClient room;
    private PvPTrainerInfo myPVPInfo = new();
    private PvPTrainerInfo? oppPVPInfo;

    /// <summary>Null for a random match.</summary>
    private string? roomName;

    /// <summary>The one player whom the inviter's duel room admits; empty on the invited side.</summary>
    private string invited = "";

    private bool pReady, eReady;

    public PvPManager()
    {
        Add(room = new RoomClient(this));
        Turns = new TurnRelay(room, Abandon);
    }

    public NETWORK_PHASE networkPhase { get; private set; }

    /// <summary>From the moment that an opponent is seated until the result has been closed.</summary>
    public bool IsUnderWay => networkPhase >= NETWORK_PHASE.START;

    /// <summary>Under way, and not yet decided.</summary>
    public bool IsPlaying => networkPhase is NETWORK_PHASE.START or NETWORK_PHASE.BATTLE;

    /// <summary>The inviter's duel room is open.</summary>
    public Signal PrivateRoomCreated { get; } = new();

    /// <summary>The connection or the duel room was lost before there was an opponent.</summary>
    public Signal SearchFailed { get; } = new();

    public Signal MatchStarted { get; } = new();

    public Signal<PvPTrainerInfo> OpponentInfoReceived { get; } = new();

    public void FindMatch(PvPTrainerInfo card) => Search(null, "", card);

    /// <summary>A duel room is named after the inviter's user id. The inviter names the player it admits.</summary>
    public void JoinOrCreatePrivateRoom(string name, PvPTrainerInfo card, string invited = "") => Search(name, invited, card);

    public void CancelPrivateRoom() => LeaveRoom();

    void IRoomListener.OnConnected()
    {
        networkPhase = NETWORK_PHASE.JOINING_ROOM;
        if (roomName is null)
            room.JoinRandomRoom();
        else
            room.JoinOrCreateRoom(roomName, invited);
    }

    void IRoomListener.OnJoinRandomFailed() => room.CreateRandomRoom();

    void IRoomListener.OnJoinRoomFailed() => FailSearch();

    void IRoomListener.OnJoinedRoom()
    {
        if (room.IsMaster)
        {
            networkPhase = NETWORK_PHASE.WAITING_PLAYER;
            if (roomName is not null)
                PrivateRoomCreated.Raise();
            return;
        }

        StartMatch();
        if (roomName is null)
            AnalysticManager.LogFoundMatchPvp();
    }

    void IRoomListener.OnPlayerEntered() => StartMatch();

    void IRoomListener.OnLoadLevel(string level)
    {
        if (networkPhase == NETWORK_PHASE.START && level == Const.SCENE_BATTLE_PVP && oppPVPInfo is not null && !pReady)
            SceneManager.Load(level);
    }

    void IRoomListener.OnCall(RoomCall call)
    {
        if (!IsPlaying)
            return;

        switch (call.Method)
        {
            case Rpc.ReceiveOpponentInfo when oppPVPInfo is null:
                RPC_ReceiveOpponentInfo(call);
                break;
            case Rpc.FinishLoadSceneBattle:
                eReady = true;
                CheckBothPlayerLoadScene();
                break;
            case Rpc.SelectMonster:
                RPC_SelectMonster(call.Number);
                break;
            case Rpc.Surrender:
                Finish(win: true, score: null);
                break;
            case var _ when networkPhase == NETWORK_PHASE.BATTLE:
                Turns.Receive(call);
                break;
        }
    }

    protected override void OnStart()
    {
        GlobalEventManager.Instance.SceneChanged.Subscribe(this, HandleSceneChanged);
        PlayerData.Replaced.Subscribe(this, HandleRecordReplaced);
    }

    private void Search(string? name, string invitedId, PvPTrainerInfo card)
    {
        (roomName, invited, myPVPInfo, oppPVPInfo, pReady, eReady) = (name, invitedId, card, null, false, false);
        BattleAnimationManager.isSpeedUp = true;
        networkPhase = NETWORK_PHASE.CONNECTING_MASTER;
        room.Connect();
    }

    private void FailSearch()
    {
        LeaveRoom();
        SearchFailed.Raise();
    }

    private void LeaveRoom()
    {
        networkPhase = NETWORK_PHASE.NONE;
        room.Disconnect();
    }

    private void StartMatch()
    {
        networkPhase = NETWORK_PHASE.START;
        room.CallOther(Rpc.ReceiveOpponentInfo, RecordJson.ToJson(myPVPInfo));
        MatchStarted.Raise();
    }

    private void RPC_ReceiveOpponentInfo(RoomCall call)
    {
        oppPVPInfo = PvPTrainerInfo.FromPeer(call.Argument, call.SenderId);
        if (oppPVPInfo is null)
        {
            Abandon();
            return;
        }

        OpponentInfoReceived.Raise(oppPVPInfo);
        BattleReference.enc = new Encounter { type = BATTLE_TYPE.PVP, player = myPVPInfo.ToTrainer(), enemy = oppPVPInfo.ToTrainer() };
        this.After(ShowOpponentSeconds, () => room.LoadLevel(Const.SCENE_BATTLE_PVP));
    }

    // Only the first load has this handshake. Between rounds the picks keep the two in step.
    private void HandleSceneChanged(string scene)
    {
        if (scene != Const.SCENE_BATTLE_PVP || networkPhase != NETWORK_PHASE.START || pReady)
            return;
        pReady = true;
        room.CallOther(Rpc.FinishLoadSceneBattle);
        CheckBothPlayerLoadScene();
    }

    private void CheckBothPlayerLoadScene()
    {
        if (networkPhase != NETWORK_PHASE.START || !pReady || !eReady)
            return;
        networkPhase = NETWORK_PHASE.BATTLE;
        StartRounds();
    }
}
