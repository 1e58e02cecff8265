/*
 * Holds the visible half of the quantity dialog: the ware's card on the left, the bill on the
 * right and the two buttons below. Build assembles the frame and wires the input, and Present
 * fills in the item for each offer. The labels and price tags are fields because UpdateUI, in the
 * other half, rewrites them whenever the quantity or the currency changes.
 */
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Economy.Shop;

public abstract partial class QuantityDialog<T>
{
    private readonly Node ware = new();
    private readonly Label goods = Labels.Heading().Named("goods");
    private readonly PriceTag unitPrice = new PriceTag().Named("unit-price");
    private readonly PriceTag total = new PriceTag().Named("total");
    private readonly Label vipExp = Labels.Tag().Colored(Palette.Royal.Top).Named("vip-points");
    private readonly TextField quantityField = Fields.Line(align: TextAlign.Center).Wide(168).Anchored(Anchor.Center).Named("quantity");
    private readonly Row stepper = new(Space.Small);
    private Window window = null!;

    /// <summary>The lines of the bill, which a dialog may add to.</summary>
    protected Column Bill { get; } = new(Space.Small) { Justify = 0.5f };

    /// <summary>Follows the unit price, to say how much one unit holds.</summary>
    protected Row PerUnit { get; } = new Row(Space.Tiny).Hidden();

    /// <summary>
    /// The caption grows to take the spare width, which pushes the values to the right edge.
    /// </summary>
    protected static Row Line(string key, params Node[] values) =>
        new Row(Space.Tiny) { Labels.Body(key).Left().Grow(), values }.Tall(ChunkyButton.SmallHeight);

    /// <summary>
    /// Lines that a derived dialog adds to Bill before calling this stand above the price; those
    /// added after it stand below the total.
    /// </summary>
    protected override Node Build()
    {
        quantityField.Changed.Subscribe(this, OnInputfieldChange);
        stepper.Add([Step("minus", -1), quantityField, Step("plus", 1)]);
        Bill.Add([Line("shop_price", unitPrice, PerUnit), Line("shop_quantity", stepper)]);
        Bill.Add(Line("shop_total", new Row(Space.Small) { vipExp, total }));
        return window = new Window(null, OnCancel)
        {
            new Column(Space.Large)
            {
                new Row(Space.Medium) { ware.Wide(340), Panels.Well().Padded(Space.Large, Space.Medium).Holding(Bill).Grow() },
                new Row(Space.Large) { Buttons.Neutral("cancel", OnCancel), Buttons.Main("buy", OnConfirm).Named("confirm") }.Anchored(Anchor.Center),
            },
        }.Wide(1160);
    }

    /// <summary>
    /// The quantity is read at the tap, not when the button is made. SetQuantity does the limiting,
    /// so minus at 1 stays at 1.
    /// </summary>
    private ChunkyButton Step(string glyph, int change) =>
        Buttons.Round(glyph, () => SetQuantity(currentQuantity + change), size: ChunkyButton.SmallHeight);

    /// <summary>
    /// Needs the window from Build. The card is made anew for each item, but takes in the same
    /// goods label, so UpdateUI can go on writing to it.
    /// </summary>
    private void Present(Item item, bool canChangeQuantity)
    {
        var about = ItemCatalogue.GetUIItemData(item);
        var card = new WareCard(about.titleName, WareCard.ToneOf(item), Icons.Of(item).ToImage(176));
        card.Title.Wrapping();
        ware.Refill([card.Above(goods).Counting(item)]);
        window.Title.Text = about.titleName;
        (stepper.Interactable, stepper.Greyscale, stepper.Opacity) = (canChangeQuantity, !canChangeQuantity, canChangeQuantity ? 1 : 0.6f);
    }
}
