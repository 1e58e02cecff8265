namespace Hatchvale.Game.Platform.Store;

/// <summary>The practice store's question before a purchase, in a window of its own that says no money is charged.</summary>
public sealed class PurchaseSheet : Box
{
    private const float SlideSeconds = 0.25f;
    private const float WindowWidth = 1040;

    private readonly Action<bool> onAnswered;

    /// <summary><paramref name="onAnswered"/> learns whether the player chose to buy; closing the window is a no.</summary>
    public PurchaseSheet(string title, Picture picture, string price, Action<bool> onAnswered) : base(Palette.Dim.WithAlpha(0.4f))
    {
        (Name, BlocksInput, this.onAnswered) = ("purchase-sheet", true, onAnswered);
        var window = new Window("store_name", () => Answer(false))
        {
            new Column(Space.Large)
            {
                Panels.Well().Padded(Space.Medium).Holding(new Row(Space.Large)
                {
                    picture.ToImage(IconSize.Huge),
                    Labels.Heading().Saying(title).Left().Grow(),
                    Panels.Chip(Palette.Confirm, Labels.Heading().Saying(price)).Padded(Space.Medium, Space.Tiny).Named("price"),
                }),
                new Row(Space.Medium)
                {
                    Icons.Menu("shop").ToImage(),
                    Labels.Body("store_no_charge").Left().Grow(),
                },
                new Row(Space.Large) { Buttons.Neutral("cancel", () => Answer(false)), Buttons.Confirm("buy", () => Answer(true)) }
                    .Anchored(Anchor.Center),
            },
        }.Wide(WindowWidth).Nudged(0, IconSize.Huge).AddTo(this);
        window.MoveTo(Vector2.Zero, SlideSeconds, Ease.OutBack).Unscaled();
    }

    private void Answer(bool isAccepted)
    {
        Destroy();
        onAnswered(isAccepted);
    }
}
