/*
 * Shows one value of a gallery's bonuses and doubles as its lock. The detail panel builds a row
 * for each index and reuses it for whichever gallery is on show: it clears IsOn, then calls Show,
 * which reads the stored value afresh. IsOn is the lock itself, so the panel counts the rows that
 * are on to price a re-roll and passes their states on to the roll. Show paints the figures, while
 * Present paints only what depends on the lock.
 */
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>One bonus value of the gallery on show, with a bar up to its maximum. A tap locks it against the next re-roll.</summary>
internal sealed class BonusRow : Toggle
{
    private const float RowHeight = 68;
    private const float GaugeHeight = 12;
    private const float SlideSeconds = 0.35f;

    private readonly int index;
    private readonly Panel plate = Panels.Card().Padded(Space.Small, Space.Tiny / 2);
    private readonly Image icon = new Image().Sized(IconSize.Medium);
    private readonly Panel padlockChip;
    private readonly Image padlock = new Image().Sized(IconSize.Small - Space.Tiny);
    private readonly FillBar gauge = new FillBar(Surfaces.BarTrack with { OutlineWidth = 3 }, Surfaces.BarFill(Palette.Neutral)).Tall(GaugeHeight);
    private readonly Label name = Labels.Tag().Left(), value = Labels.Amount().Named("value"), limit = Labels.Note();

    public BonusRow(int index, Action onChanged) : base(_ => onChanged())
    {
        (this.index, Name, Height) = (index, $"bonus-{index}", RowHeight);
        padlockChip = new Panel(Surfaces.Chip(Palette.Neutral)) { padlock.Anchored(Anchor.Center) }.Sized(IconSize.Small + Space.Tiny);
        IsOn = false;

        // The element's row names its bonus in the same type as the stats' names, and its figure like theirs.
        if (index != GalleryBonuses.ElementBonus)
            name.Localize(Stats.Key(index));
        Add(plate.Holding(new Row(Space.Small)
        {
            icon,
            new Column(Space.Tiny / 2)
            {
                new Row(Space.Tiny) { name.Grow(), value, limit },
                gauge,
            }.Anchored(Anchor.MiddleBand).Grow(),
            padlockChip.Anchored(Anchor.Center),
        }));
    }

    public void Show(int gid)
    {
        var gallery = PlayerData.Instance.GetGallery(gid);
        // The limit is fixed for the element bonus; for the others it follows the gallery's
        // rarity, or the best rarity while the gallery is incomplete.
        var (amount, element, max) = (gallery.s[index], GalleryLook.ElementOf(gid), GalleryBonuses.Max(gid, index));
        if (index == GalleryBonuses.ElementBonus)
        {
            // The sign picks the wording and the figure drops it, so -8 reads as "+8%" under the
            // defence text. Zero counts as defence too.
            var bonusName = Localization.Get(amount > 0 ? "more_off" : "more_def", ItemCatalogue.NameOf(element), "");
            (icon.Picture, name.Text, value.Text) = (Icons.Of(element), bonusName, $"+{Math.Abs(amount)}%");
        }
        else
            (icon.Picture, value.Text) = (Stats.Icon(index), $"+{amount}");

        // The colour follows the tier this value was rolled in, not the rarity of the gallery.
        var tone = Palette.Lettering(gallery.IsComplete ? GalleryBonuses.RarityOf(gallery.sr[index]) : RARITY.COMMON);
        value.Colored(tone);
        gauge.FillSurface = Surfaces.BarFill(gallery.IsComplete ? tone : Palette.Neutral);
        // The cast comes before the division, which would otherwise be between integers: -8 of 11
        // fills about 0.73 of the bar, not 0. A limit of 0 gives an empty bar instead of a
        // division by zero.
        gauge.FillTo(max > 0 ? (float)Math.Abs(amount) / max : 0, SlideSeconds);
        limit.Text = $"({Localization.Get("max")} {max})";
    }

    protected override void Present(bool isOn)
    {
        plate.Surface = isOn ? Surfaces.ChosenCard : Surfaces.Card;
        padlockChip.Surface = Surfaces.Chip(isOn ? Palette.Gold : Palette.Neutral);
        (padlock.Picture, padlock.Tint) = (Icons.Ui(isOn ? "lock" : "unlock"), isOn ? Palette.Ink : Color.White);
    }
}
