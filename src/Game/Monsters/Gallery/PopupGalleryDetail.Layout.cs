/*
 * Builds the fixed frame of the detail panel once, with the bonus rows and the two buttons inside
 * it. What differs between galleries is left empty here: Show refills the slots and the limits,
 * sets the title and has the bonus rows reread their values.
 */
namespace Hatchvale.Game.Monsters.Gallery;

internal sealed partial class PopupGalleryDetail
{
    private readonly Label title = Labels.Heading().Left().Named("gallery-title");
    private readonly Row slots = new(Space.Small) { Justify = 0.5f };
    private readonly Panel sealedWell = Panels.Well();
    private readonly Row limits = new(Space.Tiny);
    private readonly PriceTag cost = new PriceTag().Named("reroll-cost");
    private readonly BonusRow[] bonuses;
    private readonly ChunkyButton btnEquip, btnReset;

    public PopupGalleryDetail() : base(Surfaces.Panel)
    {
        // A row's position matches its bonus index, and ResetSeal passes the locks on in this same
        // order.
        bonuses = [.. Enumerable.Range(0, GD.BonusCount).Select(index => new BonusRow(index, OnToggleChange))];
        btnEquip = Buttons.Info("equip", EquipGallery).Small().Wide(240);
        // The button holds the cost tag itself, so OnToggleChange can change the price by updating
        // that tag without rebuilding the button.
        btnReset = Buttons.Priced("gallery_reroll", cost, ResetSeal);
        this.Padded(Space.Medium).Holding(new Column(Space.Small)
        {
            new Row(Space.Medium) { title.Grow(), btnEquip }.Padded(new Insets(Left: Space.Tiny)),
            sealedWell.Grow().Holding(slots.Anchored(Anchor.MiddleBand)),
            new Grid(columns: 2, Space.Tiny) { bonuses },
            new Row(Space.Medium)
            {
                new Column(Space.Tiny / 2) { Labels.Note("bonusstat").Left(), limits }.Grow(),
                btnReset.Wide(360).Named("reroll"),
            },
        });
    }

    /// <summary>
    /// One pill for each rarity's stat limit; the outline marks the rarity the gallery has now.
    /// </summary>
    private static Node Limit(RARITY rarity, int limit, bool isCurrent) =>
        new Panel(isCurrent ? Surfaces.Pill with { Outline = Palette.Highlight } : Surfaces.Pill)
        {
            new Row { Icons.Of(rarity).ToImage(IconSize.Small - Space.Tiny), Labels.Tag().Saying($"~{limit}").Grow() },
        }.Padded(Space.Tiny).Tall(IconSize.Medium).Grow();
}
