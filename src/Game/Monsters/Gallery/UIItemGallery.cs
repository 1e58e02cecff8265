/*
 * Draws a gallery's entry in the list: its element, its name, how far it is filled and whether it
 * is equipped. The constructor sets only the name and the layout, and Refresh reads the rest from
 * the player's data. The hall refreshes the rows after each selection or data change, and the tap
 * is passed back to it through onTap.
 */
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>One row of the list of galleries.</summary>
internal sealed class UIItemGallery : Tappable
{
    private readonly int id;
    private readonly Panel card = Panels.Card().Padded(Space.Small, Space.Tiny);
    private readonly FramedPicture emblem = new FramedPicture().Sized(IconSize.Large);
    private const float PipSize = 18;

    private readonly Label status = Labels.Tag().Left();
    private readonly Row pips = new(Space.Tiny / 2) { Anchor = Anchor.Left };
    private readonly Node equipped = Marks.Chosen().Named("equipped-mark");

    public UIItemGallery(int gid, Action onTap) : base(onTap)
    {
        (id, Name, Height) = (gid, $"gallery-{gid}", 112);
        Add(card.Holding(new Row(Space.Small)
        {
            emblem,
            new Column { Labels.Amount(GameData.gallery[gid].des).Left(), new Row(Space.Small) { status, pips } }.Anchored(Anchor.MiddleBand).Grow(),
            equipped,
        }));
    }

    public void Refresh(bool isSelected)
    {
        // RarityOf raises a negative rarity to 0, so there is a frame and a colour to draw even
        // then. Whether the status names a rarity therefore depends on IsComplete.
        var (gallery, rarity) = (PlayerData.Instance.GetGallery(id), GalleryLook.RarityOf(id));
        card.Surface = isSelected ? Surfaces.ChosenCard : Surfaces.Card;
        // Elements are numbered one above galleries, so gallery 0 shows element 1.
        emblem.Show(Icons.Of(GalleryLook.ElementOf(id)), rarity, isPortrait: false);
        status.Saying(gallery.IsComplete ? $"[{ItemCatalogue.NameOf(rarity)}]" : GalleryLook.NotActivated).Colored(Palette.Lettering(rarity));
        equipped.Active = gallery.e;

        // A pip for each slot, lit once a monster is sealed in it, so that the list shows how near each gallery is.
        pips.Refill(gallery.r.Select(sealedRarity => new Panel(sealedRarity == GD.EmptySlot ? Surfaces.BarTrack : Surfaces.Chip(Palette.Gold))
            .Sized(PipSize).Anchored(Anchor.Center)));
    }
}
