/*
 * Shows one lobby player in a compact row, for the online list, the home scene's header and the
 * duel panel. It has no content until Show is called, and each call replaces all of it, so one
 * card can serve many players in turn.
 */
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>A player as the lobby knows them: portrait, VIP badge, name, level and team power.</summary>
public sealed class PresenceCard : Row
{
    private readonly AvatarPicture playerAvatar = new();
    private readonly Image vipImg = new Image().Sized(IconSize.Small + Space.Tiny);
    private readonly Label playerName = Labels.Amount().Left();
    private readonly Label playerLv = Labels.Tag().Colored(Palette.Gold);
    private readonly PriceTag power = new PriceTag(IconSize.Small).Named("power");

    public PresenceCard(float portraitSize) : base(Space.Small) => Add(
    [
        playerAvatar.Sized(portraitSize),
        new Column
        {
            new Row(Space.Tiny) { vipImg, playerName.Grow() },
            new Row(Space.Small) { playerLv, power },
        }.Anchored(Anchor.MiddleBand).Grow(),
    ]);

    public PresenceCard Show(ChatUserInfo info)
    {
        // One number holds both avatar and skin: the quotient is the avatar and the remainder its
        // skin. With ten skins to an avatar, 23 would mean avatar 2, skin 3.
        playerAvatar.Show(info.av / ChatUserInfo.SkinsPerAvatar, info.av % ChatUserInfo.SkinsPerAvatar);
        (vipImg.Picture, vipImg.Greyscale) = (Icons.Vip(info.vLv), info.iV != 1);
        playerName.Text = PeerName.Shown(info.name);
        playerLv.Localize("lv_0", info.lv);
        power.ShowPower(info.cp);
        return this;
    }
}
