/*
 * Carries a duel invitation through its states, on either side. The inviter goes from INFO to
 * OPENING while a room is made, then to WAITING once it exists and the invitation is out. The
 * invited player goes from RECEIVE to JOINING by accepting. Lobby and match events can end this in
 * FAIL or LEFT. Enter sets the state and redraws the message and buttons, and Hide uses the state
 * to decide what the other player must be told.
 */
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>Shows another player, and carries a duel invitation on both sides. Closing it withdraws or refuses whatever is pending.</summary>
public sealed class PopupPVPUserInfo : SingletonPopup<PopupPVPUserInfo>
{
    /// <summary>Long enough to read that the other player has gone.</summary>
    private const float LeftSeconds = 3;

    private readonly PresenceCard card = new(IconSize.Huge);
    private readonly Label message = Labels.Body();
    private readonly Row buttons = new(Space.Large) { Justify = 0.5f };
    private ChatUserInfo info = new();
    private DUEL_STATE state;

    private static ChatManager Lobby => ChatManager.Instance;

    private static PvPManager Match => PvPManager.Instance;

    private static PVPHomeManager Home => PVPHomeManager.Instance;

    /// <summary>Whether the player is waiting on an invitation that stands, which is no idleness.</summary>
    public static bool IsAwaitingAnswer => Current is { } panel && IsAwaiting(panel.state);

    public void Init(ChatUserInfo other, DUEL_STATE first)
    {
        card.Show(info = other);
        Enter(first);
        // An invited player is reported busy as soon as the invitation shows. Looking at
        // somebody's card changes no status until Duel is pressed.
        if (first == DUEL_STATE.RECEIVE)
            Lobby.UpdateStatus(ONLINE_STATE.BUSY);
        Open();
    }

    public override void Hide()
    {
        // A panel that is not showing has nothing to withdraw. During a match this step is left
        // out, since it would cancel the private room and report the player as free.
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
        Lobby.UserLogout.Subscribe(this, HandleUserLogout);
        Lobby.UpdateOnlineList.Subscribe(this, LookAgainForOther);
    }

    private static bool IsAwaiting(DUEL_STATE shown) => shown is DUEL_STATE.OPENING or DUEL_STATE.WAITING or DUEL_STATE.JOINING;

    private void Enter(DUEL_STATE next)
    {
        // The sixty seconds of idleness start when the wait ends, not when it began.
        if (IsAwaiting(state) && !IsAwaiting(next))
            Home.ResetTimeout();
        // The state changes only here, after the test above has used the old one. OPENING to
        // WAITING leaves the idle timer alone, while WAITING to LEFT restarts it.
        var (key, choices) = ViewOf(state = next);
        message.Localize(key).Punch(0.08f);
        buttons.Refill(choices);
    }

    /// <summary>
    /// The last arm serves the three awaiting states, and JOINING shares the text of OPENING. The
    /// refuse, cancel and ok buttons all call Hide, which works out from the state whether to
    /// refuse, withdraw or just close.
    /// </summary>
    private (string Message, Node[] Choices) ViewOf(DUEL_STATE shown) => shown switch
    {
        DUEL_STATE.INFO => ("pvp_duel_des", [Buttons.Main("pvp_duel", Duel, Icons.Ui("swords"))]),
        DUEL_STATE.RECEIVE => ("pvp_duel_received", [Buttons.Danger("pvp_refuse", Hide), Buttons.Main("pvp_accept", AcceptDuel)]),
        DUEL_STATE.FAIL => ("pvp_duel_failed", [Buttons.Neutral("ok", Hide)]),
        DUEL_STATE.LEFT => ("pvp_duel_left", [Buttons.Neutral("ok", Hide)]),
        _ => (shown == DUEL_STATE.WAITING ? "pvp_duel_waiting" : "pvp_duel_opening", [Buttons.Danger("cancel", Hide)]),
    };

    private void Duel()
    {
        if (!RequireTeam())
            return;

        Lobby.UpdateStatus(ONLINE_STATE.BUSY);
        // The other player may have become busy since the panel opened. OPENING is entered before
        // the room is requested, so that an event raised during the request is not overwritten.
        // After FAIL, closing the panel sets the status back to ONLINE.
        Enter(Lobby.IsPlayerFree(info.uid) ? DUEL_STATE.OPENING : DUEL_STATE.FAIL);
        if (state == DUEL_STATE.OPENING)
            Match.JoinOrCreatePrivateRoom(Lobby.userInfo.uid, Home.pvpInfo, invited: info.uid);
    }

    private void AcceptDuel()
    {
        if (!RequireTeam())
            return;

        Enter(DUEL_STATE.JOINING);
        // The room goes by the inviter's id on both sides. When A invites B, A passes their own
        // uid in Duel and B passes A's uid here, so they meet in one room.
        Match.JoinOrCreatePrivateRoom(info.uid, Home.pvpInfo);
    }

    /// <summary>
    /// Without a valid team the panel closes first, which also refuses a received invitation, and
    /// then the home scene shows its notice that leads to the editor.
    /// </summary>
    private bool RequireTeam()
    {
        if (!Home.validTeam)
            Hide();
        return Home.RequireTeam();
    }

    private void HandlePrivateRoomCreated()
    {
        // The invitation goes out only now that the room exists, so that whoever accepts it has a
        // room to join.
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
        // Only the invited side has something to lose by a withdrawal; in the other states it is
        // ignored.
        if (!IsOtherParty(uid) || state is not (DUEL_STATE.RECEIVE or DUEL_STATE.JOINING))
            return;

        // Read before Fail, which overwrites the state. A player who had accepted keeps the
        // failure message on screen, while for one who had not answered the panel closes at once.
        // By then the state is FAIL, so Hide sends no refusal.
        var hadAccepted = state == DUEL_STATE.JOINING;
        Fail();
        if (!hadAccepted)
            Hide();
    }

    private void HandleUserLogout(string uid)
    {
        if (IsOtherParty(uid))
            HandleOtherLeft();
    }

    private void LookAgainForOther()
    {
        // Each update of the list restarts the wait, so the check runs once, after the last of a
        // burst.
        this.Cancel(nameof(CheckOtherStillThere));
        this.After(OnlinePlayerList.RebuildDelay, CheckOtherStillThere, nameof(CheckOtherStillThere));
    }

    // A player who closed the game says nothing: the lobby drops them when they miss a ping, as the list shows, after its own pause.
    private void CheckOtherStillThere()
    {
        if (IsShowed && !Lobby.onlineUser.ContainsKey(info.uid))
            HandleOtherLeft();
    }

    private void HandleOtherLeft()
    {
        if (state is not (DUEL_STATE.OPENING or DUEL_STATE.WAITING or DUEL_STATE.RECEIVE))
            return;
        Match.CancelPrivateRoom();
        // Entering LEFT before the delayed Hide matters: LeaveInvitation then sends neither a
        // withdrawal nor a refusal to a player who has gone.
        Enter(DUEL_STATE.LEFT);
        this.After(LeftSeconds, Hide);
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
        // In OPENING the room is dropped without a message, because the invitation is sent only on
        // reaching WAITING.
        Match.CancelPrivateRoom();
        if (state == DUEL_STATE.WAITING)
            Lobby.CancelDuelInvitation(info.uid);
        else if (state is DUEL_STATE.RECEIVE or DUEL_STATE.JOINING)
            Lobby.RefuseDuel(info.uid);
        Lobby.UpdateStatus(ONLINE_STATE.ONLINE);
    }
}
