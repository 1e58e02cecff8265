/*
 * Lists everybody in the lobby with a head count and a hint, and keeps itself current from four
 * lobby events. Arrivals and departures go through UpdateList, which puts off a full Rebuild,
 * while a change of power or status goes through Change, which edits one entry in place. Both end
 * in Reload. The rows read the shared list by index, so it has to be filled before the scroller is
 * told its length.
 */
namespace Hatchvale.Game.Arena.Lobby;

/// <summary>Everybody in the lobby, the player first.</summary>
public sealed class OnlinePlayerList : Column
{
    private const float RowHeight = 120;

    /// <summary>The answers to a ping come in a burst, which should end in one rebuild.</summary>
    public const float RebuildDelay = 0.5f;

    private readonly Label onlineNum = Labels.Heading("pvp_online_0", "…").Left();
    private readonly Label hint = Labels.Note();
    private readonly Node connecting = Panels.Empty(Icons.Ui("search"), "pvp_lobby_connecting");
    private readonly RecyclingList<OnlinePlayerUI> myScroller;
    private List<ChatUserInfo> shown = [];

    public OnlinePlayerList(Action<ChatUserInfo> showUserInfo) : base(Space.Small)
    {
        myScroller = new(
            () => new OnlinePlayerUI(showUserInfo), (row, index) => row.SetData(shown[index], isOwn: index == 0), RowHeight, gap: Space.Tiny);
        Add(
        [
            new Row(Space.Tiny) { Icons.Menu("team").ToImage(), onlineNum.Grow() },
            Panels.Well().Padded(Space.Tiny).Holding(connecting, myScroller).Grow(),
            hint,
        ]);

        Lobby.UpdateOnlineList.Subscribe(this, UpdateList);
        Lobby.UserLogout.Subscribe(this, _ => UpdateList());
        Lobby.UserUpdatePower.Subscribe(this, change => Change(change.Uid, player => player.cp = change.Power));
        Lobby.UserUpdateStatus.Subscribe(this, change => Change(change.Uid, player => player.st = change.State));
    }

    private static ChatManager Lobby => ChatManager.Instance;

    private void UpdateList()
    {
        // Each event drops the pending rebuild and starts the delay again. Five answers 0.1
        // seconds apart thus give one rebuild, half a second after the fifth.
        this.Cancel(nameof(Rebuild));
        this.After(RebuildDelay, Rebuild, nameof(Rebuild));
    }

    private void Rebuild()
    {
        // The player's own entry must stay first, because the rows take index 0 for their own.
        shown = [Lobby.userInfo, .. Lobby.onlineUser.Values];
        connecting.Active = false;
        onlineNum.Localize("pvp_online_0", shown.Count);
        hint.Localize(shown.Count > 1 ? "pvp_lobby_hint" : "pvp_lobby_alone");
        Reload();
    }

    private void Change(string uid, Action<ChatUserInfo> change)
    {
        // A player who is not in the list yet, as before the first rebuild, is skipped. The next
        // rebuild reads the lobby afresh.
        if (shown.Find(player => player.uid == uid) is not { } changed)
            return;
        change(changed);
        Reload();
    }

    private void Reload()
    {
        myScroller.ScrollTo(0);
        myScroller.Reload(shown.Count);
    }
}
