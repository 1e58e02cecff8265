using Hatchvale.Game.Arena.Boards;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Arena.Quests;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>The arena's home scene: it enters the lobby, starts searches and duels, and sends an idle player away.</summary>
public sealed partial class PVPHomeManager : SingletonComponent<PVPHomeManager>
{
    public const float IdleSeconds = 60;

    private const string PublishedPointsKey = "lastpvppoint";

    private bool hasLeft;

    /// <summary>The player's card for the next match.</summary>
    public PvPTrainerInfo pvpInfo { get; private set; } = new();

    public bool validTeam => pvpInfo.HasEnoughMonsters;

    private static PlayerData Player => PlayerData.Instance;

    private static ChatManager Lobby => ChatManager.Instance;

    private static PvPManager Match => PvPManager.Instance;

    /// <summary>Whether the team can play a match. If it cannot, the player is led to the editor.</summary>
    public bool RequireTeam()
    {
        if (!validTeam)
            NotifyPopup.Instance.Show(Localization.Get("message"), Localization.Get("pvp_team_require"), Localization.Get("ok"), EditTeam, "", null);
        return validTeam;

        static void EditTeam()
        {
            NotifyPopup.Dismiss();
            ChangeTeam();
        }
    }

    protected override void OnStart()
    {
        GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_PVP_HOME);
        DisplayPvPTeam();
        Lobby.InitUserInfo();
        profile.Show(Lobby.userInfo);
        Subscribe();
        Lobby.Connect();
        ResetTimeout();
        PublishRankPoints();
        MediationManager.Instance.ShowInterstitialAd();
    }

    protected override void OnUpdate()
    {
        if (Engine.Input.Pointer.WentDown)
            ResetTimeout();
    }

    private static void PublishRankPoints()
    {
        var points = SeasonRankManager.Instance.GetTotalRankPoint();
        if (points == Preferences.GetInt(PublishedPointsKey))
            return;

        var database = CloudServiceManager.Instance.GetDatabaseManager();
        database.PushRanking(RecordPaths.ArenaBoard, checkcount: false);
        database.PushRanking($"{RecordPaths.ArenaArchive}{Clock.Now.Month}/", checkcount: false);
        Preferences.SetInt(PublishedPointsKey, points);
    }

    private static void ChangeTeam()
    {
        Lobby.UpdateStatus(ONLINE_STATE.BUSY);
        PvPTeamPopup.Instance.Show();
    }

    private static void ShowRankArena() => PopupRankArena.Instance.Show();

    private static void ShowQuest() => PopupQuestArena.Instance.Show();

    private void Back()
    {
        hasLeft = true;
        Match.CancelMatch();
        Lobby.Disconnect();
        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        Player.Save(checkCooldown: true, pushCloud: true);
    }

    private void Subscribe()
    {
        Lobby.GetDuelInvitation.Subscribe(this, inviter => PopupPVPUserInfo.Instance.Init(inviter, DUEL_STATE.RECEIVE));
        Match.MatchStarted.Subscribe(this, HandleMatchStarted);
        Match.OpponentInfoReceived.Subscribe(this, matching.ShowOpponent);
        Match.SearchFailed.Subscribe(this, HandleSearchFailed);
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, HandlePopupClose);
        SessionGuard.Banned.Subscribe(this, LeaveForBan);
    }

    private void DisplayPvPTeam()
    {
        var team = Player.pvpTeam;
        if (team.IsEmptyTeam())
            team.cId = [.. Player.OwnedMonsters.Take(PvPTeam.Size).Select(monster => monster.cId)];
        team.Init(Player);
        pvpInfo = PvPTrainerInfo.Of(Player);
        ShowTeam(team);
    }

    private void FindMatch()
    {
        if (!ArenaGate.IsSignedIn() || !RequireTeam())
            return;

        ShowSearch();
        Match.FindMatch(pvpInfo);
        Lobby.UpdateStatus(ONLINE_STATE.BUSY);
    }

    private void ShowSearch()
    {
        matching.ShowSearch(pvpInfo);
        this.Cancel(nameof(LeaveForIdling));
    }

    private void CancelFindMatch()
    {
        matching.Active = false;
        ResetTimeout();
        Match.CancelMatch();

        // With an opponent in sight that was a surrender, and the player is not free until its result is closed.
        if (!Match.IsUnderWay)
            Lobby.UpdateStatus(ONLINE_STATE.ONLINE);
    }

    private void HandleMatchStarted()
    {
        PopupManagerNol.Instance.CloseAllPopup();
        ShowSearch();
    }

    private void HandleSearchFailed()
    {
        // A duel's failure is told by its own panel.
        if (!matching.Active)
            return;
        CancelFindMatch();
        NotifyPopup.Tell("pvp_search_lost", "noti_pvp_match_cancel");
    }

    private void HandlePopupClose(BasePopup popup)
    {
        if (popup is not PvPTeamPopup)
            return;
        DisplayPvPTeam();
        Lobby.UpdateStatus(ONLINE_STATE.ONLINE);
        Lobby.UpdatePower(Player.pvpTeam.combatPower);
        profile.Show(Lobby.userInfo);
    }

    /// <summary>Starts the sixty seconds of idleness again.</summary>
    public void ResetTimeout()
    {
        this.Cancel(nameof(LeaveForIdling));
        this.After(IdleSeconds, LeaveForIdling, nameof(LeaveForIdling));
    }

    // The arena is closed to the account now; the ban's own message follows, on top in the town.
    private void LeaveForBan()
    {
        // Leaving already, the save on the way out can be what finds the ban.
        if (hasLeft)
            return;
        PopupManagerNol.Instance.CloseAllPopup();
        Back();
    }

    private void LeaveForIdling()
    {
        if (Match.IsUnderWay)
            return;

        // A player waiting for an answer to an invitation is not away.
        if (PopupPVPUserInfo.IsAwaitingAnswer)
        {
            ResetTimeout();
            return;
        }

        PopupManagerNol.Instance.CloseAllPopup();
        NotifyPopup.Tell("afk_timeout");
        Back();
    }
}
