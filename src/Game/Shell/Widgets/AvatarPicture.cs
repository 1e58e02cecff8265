/*
 * Shows a trainer's avatar by passing a monster's portrait to a FramedPicture.
 */
namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A trainer's avatar: the portrait of the monster they chose.</summary>
public sealed class AvatarPicture : Node
{
    private readonly FramedPicture picture = new();

    public AvatarPicture() => Add(picture);

    public AvatarPicture Show(PlayerAvatar avatar) => Show(avatar.id, avatar.skin);

    public AvatarPicture Show(int species, int skin)
    {
        // The frame tells the skin, not the monster's rarity: 1 is DEMONIC, 2 is DIVINE, and other
        // values, 0 included, are ALPHA.
        var frame = skin switch { 1 => RARITY.DEMONIC, 2 => RARITY.DIVINE, _ => RARITY.ALPHA };
        picture.Show(GameData.GetMonsterAvatar(species, skin), frame, isPortrait: true);
        return this;
    }
}
