using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>Shows another player, and carries a duel invitation on both sides. Closing it withdraws or refuses whatever is pending.</summary>
public sealed class PopupPVPUserInfo : SingletonPopup<PopupPVPUserInfo>
{
    private readonly PresenceCard card = new(IconSize.Huge);
    private readonly Label message = Labels.Body();
    private readonly Row buttons = new(Space.Large) { Justify = 0.5f };
    private ChatUserInfo info = new();
    private DUEL_STATE state;

    private static ChatManager Lobby => ChatManager.Instance;

    private static PvPManager Match => PvPManager.Instance;

    private static PVPHomeManager Home => PVPHomeManager.Instance;

    public void Init(ChatUserInfo other, DUEL_STATE first)
    {
        card.Show(info = other);
        Enter(first);
        if (first == DUEL_STATE.RECEIVE)
            Lobby.UpdateStatus(ONLINE_STATE.BUSY);
        Open();
    }

    public override void Hide()
    {
        if (IsShowed && !Match.IsUnderWay)
            LeaveInvitation();
        base.Hide();
    }

    protected override Node Build() => new Window("pvp_duel", onClose: Hide)
    {
        new Column(Space.Medium)
        {
            Panels.Card().Padded(Space.Medium).Holding(new Row(Space.Small) { card.Grow(), Icons.Ui("swords").ToImage(IconSize.Large) }),
            Panels.Well().Padded(Space.Medium).Tall(IconSize.Huge).Holding(message),
            buttons,
        },
    }.Wide(860);

    protected override void OnCreate()
    {
        base.OnCreate();
        Match.PrivateRoomCreated.Subscribe(this, HandlePrivateRoomCreated);
        Match.SearchFailed.Subscribe(this, () => Enter(DUEL_STATE.FAIL));
        Lobby.FailToDuel.Subscribe(this, HandleFailToDuel);
        Lobby.DuelCancel.Subscribe(this, HandleDuelCancel);
    }

    private void Enter(DUEL_STATE next)
    {
        var (key, choices) = ViewOf(state = next);
        message.Localize(key).Punch(0.08f);
        buttons.Refill(choices);
    }

    private (string Message, Node[] Choices) ViewOf(DUEL_STATE shown) => shown switch
    {
        DUEL_STATE.INFO => ("pvp_duel_des", [Buttons.Main("pvp_duel", Duel, Icons.Ui("swords"))]),
        DUEL_STATE.RECEIVE => ("pvp_duel_received", [Buttons.Danger("pvp_refuse", Hide), Buttons.Main("pvp_accept", AcceptDuel)]),
        DUEL_STATE.FAIL => ("pvp_duel_failed", [Buttons.Neutral("ok", Hide)]),
        _ => (shown == DUEL_STATE.WAITING ? "pvp_duel_waiting" : "pvp_duel_opening", [Buttons.Danger("cancel", Hide)]),
    };

    private void Duel()
    {
        if (!RequireTeam())
            return;

        Lobby.UpdateStatus(ONLINE_STATE.BUSY);
        Enter(Lobby.IsPlayerFree(info.uid) ? DUEL_STATE.OPENING : DUEL_STATE.FAIL);
        if (state == DUEL_STATE.OPENING)
            Match.JoinOrCreatePrivateRoom(Lobby.userInfo.uid, Home.pvpInfo, invited: info.uid);
    }

    private void AcceptDuel()
    {
        if (!RequireTeam())
            return;

        Enter(DUEL_STATE.JOINING);
        Match.JoinOrCreatePrivateRoom(info.uid, Home.pvpInfo);
    }

    private bool RequireTeam()
    {
        if (!Home.validTeam)
            Hide();
        return Home.RequireTeam();
    }

    private void HandlePrivateRoomCreated()
    {
        Enter(DUEL_STATE.WAITING);
        Lobby.SendDuelInvitation(info.uid);
    }

    private void HandleFailToDuel(string uid)
    {
        if (IsOtherParty(uid) && state == DUEL_STATE.WAITING)
            Fail();
    }

    private void HandleDuelCancel(string uid)
    {
        if (!IsOtherParty(uid) || state is not (DUEL_STATE.RECEIVE or DUEL_STATE.JOINING))
            return;

        var hadAccepted = state == DUEL_STATE.JOINING;
        Fail();
        if (!hadAccepted)
            Hide();
    }

    // A closing panel has nothing pending, and one that closes for the match must not disturb it.
    private bool IsOtherParty(string uid) => IsShowed && uid == info.uid;

    private void Fail()
    {
        Match.CancelPrivateRoom();
        Enter(DUEL_STATE.FAIL);
    }

    private void LeaveInvitation()
    {
        Match.CancelPrivateRoom();
        if (state == DUEL_STATE.WAITING)
            Lobby.CancelDuelInvitation(info.uid);
        else if (state is DUEL_STATE.RECEIVE or DUEL_STATE.JOINING)
            Lobby.RefuseDuel(info.uid);
        Lobby.UpdateStatus(ONLINE_STATE.ONLINE);
    }
}
