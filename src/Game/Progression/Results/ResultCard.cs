namespace Hatchvale.Game.Progression.Results;

/// <summary>The panel under a result's banner. It stays out of sight and takes no taps until the banner has had its moment.</summary>
public sealed class ResultCard : Panel
{
    private const float RiseSeconds = 0.3f;
    private const float CellSeconds = 0.1f;

    public ResultCard(float heldBackSeconds) : base(Surfaces.Panel)
    {
        (Anchor, Padding, MinSize) = (Anchor.Center, Space.Large, new Vector2(960, 0));
        (Opacity, Interactable, Position) = (0, false, new Vector2(0, Space.Huge));
        this.After(heldBackSeconds, ShowContent);
    }

    /// <summary>Reward cells in a well, under a caption. A map spot that gives nothing is listed with no quantity, and gets no cell.</summary>
    public static Panel Rewards(string captionKey, IEnumerable<Item> items) => Section(captionKey, UIItem.RowOf(items.Where(item => item.q > 0)));

    public static Panel Section(string captionKey, Node content) => Panels.Well().Padded(Space.Medium, Space.Small).Holding(new Column(Space.Tiny)
    {
        Labels.Amount(captionKey).Colored(Palette.Gold),
        new Node { content }.Tall(UIItem.StandardSize),
    });

    /// <summary>The button that multiplies a reward for an advert, or for nothing while that is <paramref name="isFree"/>.</summary>
    public static ChunkyButton Multiplier(int factor, Action action, bool isFree = false)
    {
        var caption = isFree ? Labels.Heading("free_times_0", factor) : Labels.Heading("claim_times_0", factor);
        var icon = isFree ? Icons.Menu("gift") : Icons.Ui("advert");
        return Buttons.With(Palette.Confirm, new Row(Space.Tiny) { icon.ToImage(), caption }.Anchored(Anchor.Center), action).Named("multiply");
    }

    private void ShowContent()
    {
        Interactable = true;
        this.FadeTo(1, RiseSeconds);
        this.MoveTo(Vector2.Zero, RiseSeconds, Ease.OutBack);
        foreach (var (index, cell) in Descendants().OfType<UIItem>().Index())
        {
            cell.Scale = Vector2.Zero;
            cell.ScaleTo(1, RiseSeconds, Ease.OutBack).Delay((index + 1) * CellSeconds);
        }
    }
}
