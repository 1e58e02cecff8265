using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>One bonus value of the gallery on show. A tap locks it against the next re-roll.</summary>
internal sealed class BonusRow : Toggle
{
    private readonly int index;
    private readonly Panel plate = Panels.Well().Padded(Space.Small, 0);
    private readonly Image icon = new Image().Sized(IconSize.Small + Space.Tiny);
    private readonly Image padlock = new Image().Sized(IconSize.Small);
    private readonly Label name = Labels.Tag().Left(), value = Labels.Amount().Left().Named("value"), limit = Labels.Note();

    public BonusRow(int index, Action onChanged) : base(_ => onChanged())
    {
        (this.index, Name, Height, IsOn) = (index, $"bonus-{index}", 64, false);
        // The element's row names its bonus in the same type as the stats' names, and its figure like theirs.
        if (index != GalleryBonuses.ElementBonus)
            name.Localize(Stats.Key(index)).Wide(150);
        Add(plate.Holding(new Row(Space.Small) { icon, name, value.Grow(), limit, padlock }));
    }

    public void Show(int gid)
    {
        var gallery = PlayerData.Instance.GetGallery(gid);
        var (amount, element) = (gallery.s[index], GalleryLook.ElementOf(gid));
        if (index == GalleryBonuses.ElementBonus)
        {
            var bonusName = Localization.Get(amount > 0 ? "more_off" : "more_def", ItemCatalogue.NameOf(element), "");
            (icon.Picture, name.Text, value.Text) = (Icons.Of(element), bonusName, $"+{Math.Abs(amount)}%");
        }
        else
            (icon.Picture, value.Text) = (Stats.Icon(index), $"+{amount}");
        value.Colored(Palette.Lettering(gallery.IsComplete ? GalleryBonuses.RarityOf(gallery.sr[index]) : RARITY.COMMON));
        limit.Text = $"({Localization.Get("max")} {GalleryBonuses.Max(gid, index)})";
    }

    protected override void Present(bool isOn)
    {
        plate.Surface = isOn ? Surfaces.Well with { Outline = Palette.Highlight, OutlineWidth = 4 } : Surfaces.Well;
        (padlock.Picture, padlock.Tint) = isOn ? (Icons.Ui("lock"), Palette.Highlight) : (Icons.Ui("unlock"), Palette.Faded);
    }
}
