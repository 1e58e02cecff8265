/*
 * Gives the offer popups a common window: a showcase of the package beside its description,
 * contents and buy button. A subclass picks the package and calls Present, which sets the title,
 * replaces the content and opens the window, so one popup can show different packages in turn.
 */
namespace Hatchvale.Game.Economy.Store;

/// <summary>Advertises one store package outside the shop.</summary>
public abstract class OfferPopup<T> : SingletonPopup<T> where T : OfferPopup<T>, new()
{
    private const int ItemsPerRow = 3;

    private readonly Row content = new(Space.Large);
    /// <summary>
    /// Set by Build, which must have run before Present uses it.
    /// </summary>
    private Window window = null!;

    protected void Present(IAPPackage package, string titleKey, string descriptionKey, Color tone)
    {
        window.Title.Localize(titleKey);
        content.Refill([Showcase(package, tone).Grow(), Details(package, descriptionKey).Wide(600)]);
        Open();
    }

    /// <summary>
    /// The title is null here because Present sets it for each package.
    /// </summary>
    protected override Node Build() => window = new Window(null, onClose: Hide) { content }.Wide(1400);

    private static Node Showcase(IAPPackage package, Color tone)
    {
        var prize = package.Picture.ToImage(400).Anchored(Anchor.Center);
        prize.MoveTo(new Vector2(0, -Space.Small), 1.4f, Ease.InOutSine).Loop(swing: true).Unscaled();
        // He is pushed down past the edge of the stage, which clips him; the spotlight's left
        // inset of 168 moves the prize away from his side.
        var merchant = new MerchantView().Anchored(Anchor.BottomLeft).Nudged(-Space.Small, 160);
        var rays = Celebration.Rays(Palette.Highlight.WithAlpha(0.6f), size: 900);
        var spotlight = new Node { rays, prize, Celebration.Twinkles(new Vector2(440, 440)) };
        return new Panel(Surfaces.TintedCard(tone))
        {
            new Node { spotlight.Spaced(new Insets(Left: 168, Bottom: Space.Huge)), merchant }.Spaced(Space.Tiny).With(stage => stage.Clips = true),
            new SaleSticker(package).Spaced(Space.Small),
        };
    }

    /// <summary>
    /// Five items make a row of three and a centred row of two. The button is given Hide to run
    /// before the purchase, so that the offer does not stay open behind it.
    /// </summary>
    private Node Details(IAPPackage package, string descriptionKey) => new Column(Space.Medium)
    {
        Labels.Body(descriptionKey),
        Panels.Well().Padded(Space.Medium).Holding(new Grid(ItemsPerRow, Space.Medium) { CentersLastRow = true }
            .Holding([.. package.mListItemPackage.Select(item => new UIItem(item, size: 160))])),
        new StoreButton(package, Palette.Gold, pending: "", beforePurchase: Hide),
    };
}
