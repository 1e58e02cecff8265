/*
 * Builds a slot's portrait and its seal or unseal button from the state at that moment. Nothing
 * here updates later: the detail panel makes new slots whenever it shows a gallery, which is how a
 * change becomes visible.
 */
namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>One slot of a gallery: the portrait of the species it takes, grey until one is sealed in, over the way to seal or unseal.</summary>
internal sealed class UIItemGalleryChild : Column
{
    private const float Side = 208;

    public UIItemGalleryChild(int gid, int cid, MonsterBaseData species) : base(Space.Tiny / 2)
    {
        var sealedRarity = Player.GetGalleryRarityItemChild(gid, cid);
        var isEmpty = sealedRarity == GD.EmptySlot;
        // Math.Max gives a negative rarity the frame of rarity 0.
        var portrait = new FramedPicture { Greyscale = isEmpty, Tint = isEmpty ? Palette.MutedText.Darker(0.2f) : Color.White }
            .Show(GameData.GetMonsterAvatar(species.id), (RARITY)Math.Max(0, sealedRarity), isPortrait: true);
        var elements = new Column { species.element.ToImages(IconSize.Small + Space.Tiny) };
        this.Named($"slot-{cid}").Wide(Side + Space.Small).Holding(
            new Node { portrait, elements.Anchored(Anchor.TopLeft).Nudged(-Space.Tiny, -Space.Tiny) }.Sized(Side),
            Labels.Tag().Saying(species.name),
            new Node { isEmpty ? SealControl(gid, cid, species.id) : UnsealControl(gid, cid) }.Sized(Side, ChunkyButton.SmallHeight));
    }

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// The pattern rejects both null and an empty list, so the dialog opens with at least one
    /// candidate to select. The list is the one found when the slot was built.
    /// </summary>
    private static Node SealControl(int gid, int cid, int species) => Player.GetSealableMonster(gid, cid, species) is { Count: > 0 } candidates
        ? Buttons.Confirm("seal", () => PopupConfirmSeal.Instance.Show(candidates, gid, cid)).Small().Anchored(Anchor.Fill)
        : Labels.Note("gallery_not_owned");

    /// <summary>
    /// The sealed monster is looked up at the tap rather than at building, and the dialog answers
    /// an empty result with a message.
    /// </summary>
    private static Node UnsealControl(int gid, int cid) =>
        Buttons.Neutral("unseal", () => PopupConfirmSeal.Instance.Show(Player.GetSealedMonster(gid, cid), gid, cid)).Small().Anchored(Anchor.Fill);
}
