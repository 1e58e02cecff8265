/*
 * Builds the window of the conversion machine: the prize ring on the left, and the recipe, the
 * held VIP crystals and the start button on the right. The parts that the logic changes later,
 * namely the ring, the balance tag and the button, are fields made with the popup. Build then
 * places them in the window.
 */
namespace Hatchvale.Game.Economy.Conversion;

public sealed partial class PopupConvertCrystal
{
    /// <summary>
    /// The ring shuffles its prizes when it is constructed, so their places stay the same for as
    /// long as this popup lives.
    /// </summary>
    private readonly PrizeRing ring = new(new Poster(Palette.Royal.Bottom).Show(Altar()));
    /// <summary>
    /// Show fills this tag before it opens the popup, so the tag must exist independently of Build.
    /// </summary>
    private readonly PriceTag held = new PriceTag().Named("held");
    private readonly ChunkyButton mBtnRandom;

    public PopupConvertCrystal()
    {
        var offer = new Row(Space.Small) { Labels.Heading("convert"), new PriceTag(ITEM.VIP_GEM, VipCrystalCost) }.Anchored(Anchor.Center);
        mBtnRandom = Buttons.With(Palette.Gold, offer, StartMachine).Anchored(Anchor.MiddleBand).Named("convert");
    }

    protected override Node Build()
    {
        // Keeps the balance and its affordable state current when VIP data changes while the popup
        // exists, for example after a purchase.
        EventManager.StartListening(this, EventNames.VipUpdate, InitVipCrystalStatus);
        return new Window("convert_title", onClose: Hide)
        {
            new Row(Space.Large)
            {
                Panels.Well().Holding(ring),
                new Column(Space.Medium)
                {
                    Panels.Card().Padded(Space.Medium).Holding(Recipe()).Grow(),
                    Panels.Well().Holding(new Row(Space.Small) { Labels.Amount("convert_held").Left().Grow(), held }),
                    mBtnRandom,
                }.Wide(Poster.StandardWidth),
            },
        };
    }

    private static Node Altar() => new Node
    {
        new Image("props/altar").Tall(200).Anchored(Anchor.BottomEdge).Spaced(Space.Small),
        Poster.Floating(Icons.Of(ITEM.GEM), size: 208).Anchored(Anchor.Top).Spaced(new Insets(Top: Space.Huge)),
    };

    private static Column Recipe() => new Column(Space.Medium)
    {
        Ingredient(ITEM.VIP_GEM, $"{VipCrystalCost}"),
        Icons.Ui("down").ToImage(),
        Ingredient(ITEM.GEM, $"{ConversionPrizes.Least} ~ {ConversionPrizes.Most}"),
        Labels.Note("convert_des"),
    }.Anchored(Anchor.MiddleBand);

    private static Column Ingredient(ITEM kind, string amount) =>
        new() { Icons.Of(kind).ToImage(IconSize.Large), Labels.Title().Saying(amount).Colored(Palette.Gold) };
}
