/*
 * Draws one player of the online list and reports a tap on them. The list recycles its rows, so
 * SetData must overwrite whatever the previous player left. The click handler reads the info field
 * at the moment of the tap, and so hands on the player shown then.
 */
namespace Hatchvale.Game.Arena.Lobby;

/// <summary>One row of the online list, named "online-" and its player's id.</summary>
public sealed class OnlinePlayerUI : Tappable
{
    private readonly Panel face = Panels.Card().Padded(Space.Small, Space.Tiny);
    private readonly PresenceCard card = new(IconSize.Large);
    private readonly Image stateImg = new Image().Sized(IconSize.Small).Named("status");
    private ChatUserInfo info = new();

    public OnlinePlayerUI(Action<ChatUserInfo> showUserInfo)
    {
        Squash = 0.02f;
        Add(face.Holding(new Row(Space.Tiny) { card.Grow(), stateImg }));
        Clicked.Subscribe(this, () => showUserInfo(info));
    }

    public void SetData(ChatUserInfo shown, bool isOwn)
    {
        (info, Name, BlocksInput) = (shown, $"online-{shown.uid}", !isOwn);
        face.Surface = isOwn ? Surfaces.ChosenCard : Surfaces.Card;
        card.Show(shown);
        // States below OFFLINE also count as offline, and whatever is neither that nor ONLINE
        // shows as busy.
        stateImg.Picture = Icons.Ui(shown.st switch { <= ONLINE_STATE.OFFLINE => "offline", ONLINE_STATE.ONLINE => "online", _ => "busy" });
    }
}
