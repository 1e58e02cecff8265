namespace Hatchvale.Game.Platform.Store;

/// <summary>The practice store's question before a purchase. It is on paper, so that it is not taken for one of the game's windows.</summary>
public sealed class PurchaseSheet : Box
{
    private const float SlideSeconds = 0.25f;

    private readonly Action<bool> onAnswered;

    /// <summary><paramref name="onAnswered"/> learns whether the player chose to buy.</summary>
    public PurchaseSheet(string title, Picture picture, string price, Action<bool> onAnswered) : base(Palette.Dim.WithAlpha(0.4f))
    {
        (Name, BlocksInput, this.onAnswered) = ("purchase-sheet", true, onAnswered);
        var sheet = Panels.Paper().Padded(Space.Huge).Wide(960).Anchored(Anchor.Center).Nudged(0, IconSize.Huge).AddTo(this);
        sheet.Add(new Column(Space.Large)
        {
            new Row(Space.Small) { Icons.Menu("shop").ToImage(), Bold("store_name").Left().Grow() },
            new Box(Palette.Faded.WithAlpha(0.5f)).Tall(3),
            new Row(Space.Large) { picture.ToImage(IconSize.Huge), Bold().Saying(title).Left().Grow(), Bold().Saying(price).Named("price") },
            new Panel(Surfaces.Well with { Fill = Palette.Confirm.Top.WithAlpha(0.3f) }).Padded(Space.Medium)
                .Holding(Labels.OnPaper("store_no_charge")),
            new Row(Space.Large) { Buttons.Neutral("cancel", () => Answer(false)), Buttons.Confirm("buy", () => Answer(true)) }
                .Anchored(Anchor.Center),
        });
        sheet.MoveTo(Vector2.Zero, SlideSeconds, Ease.OutBack).Unscaled();
    }

    private static Label Bold(string? key = null) =>
        Labels.OnPaper(key).With(label => label.Style = label.Style with { Size = TextStyles.Heading.Size, Bold = true });

    private void Answer(bool isAccepted)
    {
        Destroy();
        onAnswered(isAccepted);
    }
}
