using Hatchvale.Game.Platform.Rooms;
using Hatchvale.Game.Services.Adverts;

namespace Hatchvale.Game.Arena.Match;

// The three ways a match ends: by its score, by a surrender, or abandoned without a result.
public sealed partial class PvPManager
{
    /// <summary>The final score, while this player is only still watching the last round's last moves.</summary>
    private PVPBattleData? DecidedScore =>
        battlePhase == PVP_BATTLE_PHASE.BATTLE && Turns.IsRoundDecided && ScoreAfterRound is { } score && score.CheckBattleFinish() != 0
            ? score
            : null;

    public static void TellConnectionLost() => NotifyPopup.Tell("noti_pvp_disconnect", "noti_pvp_match_cancel");

    /// <summary>Asks the player whether to give the match up.</summary>
    public void OfferSurrender() => NotifyPopup.Ask("pvp_surrender", Localization.Get("pvp_surrender_des"), "ok", CancelMatch);

    /// <summary>Ends a search. Once the opponent's card has come, it is a surrender.</summary>
    public void CancelMatch()
    {
        if (DecidedScore is { } score)
        {
            EndByScore(score);
        }
        else if (IsPlaying && oppPVPInfo is not null)
        {
            room.CallOther(Rpc.Surrender);
            Finish(win: false, score: null);
        }
        else if (networkPhase != NETWORK_PHASE.FINISH)
        {
            LeaveRoom();
        }
    }

    /// <summary>Returns to the arena home, once the result has been closed.</summary>
    public void FinishBattle(bool win)
    {
        if (networkPhase != NETWORK_PHASE.FINISH)
            return;

        LeaveRoom();
        if (win)
            MediationManager.Instance.tryShowInterCount++;
        SceneManager.Load(Const.SCENE_PVP_HOME);
    }

    void IRoomListener.OnPlayerLeft() => HandleOpponentGone();

    void IRoomListener.OnDisconnected()
    {
        if (IsUnderWay)
            HandleOpponentGone();
        else if (networkPhase != NETWORK_PHASE.NONE)
            FailSearch();
    }

    // A master who has played the last round back leaves at once, which costs a slower player nothing.
    private void HandleOpponentGone()
    {
        if (IsPlaying && DecidedScore is null)
            Abandon();
    }

    // The account has been taken over by another device, and the player is on the way to Home.
    private void HandleRecordReplaced()
    {
        if (IsUnderWay)
            StopPlay();
        LeaveRoom();
    }

    private void Abandon()
    {
        StopPlay();
        LeaveRoom();
        SceneManager.Load(Const.SCENE_PVP_HOME);
        TellConnectionLost();
    }

    private void EndByScore(PVPBattleData score)
    {
        battleData = score;
        room.Disconnect();
        Finish(win: score.CheckBattleFinish() > 0, score);
    }

    private void Finish(bool win, PVPBattleData? score)
    {
        if (oppPVPInfo is not { } opponent)
        {
            Abandon();
            return;
        }

        // Loading the arena afresh is what stops a fight that is still running.
        if (battlePhase == PVP_BATTLE_PHASE.BATTLE)
            SceneManager.Load(Const.SCENE_BATTLE_PVP);
        StopPlay();
        networkPhase = NETWORK_PHASE.FINISH;
        var result = MatchResult.Count(myPVPInfo, opponent, win, score);
        PVPResultPopup.Instance.Show(result);
    }

    private void StopPlay()
    {
        this.Cancel();
        battlePhase = PVP_BATTLE_PHASE.NONE;
        Time.Scale = 1;
        PopupManagerNol.Instance.CloseAllPopup();
    }
}
