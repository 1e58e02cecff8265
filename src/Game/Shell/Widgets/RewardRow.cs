namespace Hatchvale.Game.Shell.Widgets;

/// <summary>One step of a ladder of rewards: what it takes, what it gives, and the button that claims it.</summary>
public abstract class RewardRow : Panel
{
    private const float ActionWidth = 200;
    private const float CellSize = 112;

    private readonly Node action = new Node().Wide(ActionWidth);
    private readonly Row cells;

    protected RewardRow(IReadOnlyList<Item> reward) : base(Surfaces.Card)
    {
        (Reward, Padding) = (reward, Space.Small);
        cells = UIItem.RowOf(reward, CellSize);
        Add(new Row(Space.Medium) { Goal.Grow(), cells, action });
    }

    protected IReadOnlyList<Item> Reward { get; }

    /// <summary>Where a row says what it takes.</summary>
    protected Row Goal { get; } = new(Space.Small);

    /// <summary>Shows the claim button, and lights the row while it can be pressed.</summary>
    protected ChunkyButton Offer(bool isClaimable, Action claim)
    {
        var button = Buttons.Confirm("claim", claim).Small().Anchored(Anchor.MiddleBand);
        button.Enabled = isClaimable;
        Surface = isClaimable ? Surfaces.ChosenCard : Surfaces.Card;
        action.Refill([button]);
        return button;
    }

    /// <summary>Puts a stamp in place of the button.</summary>
    protected void Close(Node stamp)
    {
        (Surface, cells.Tint) = (Surfaces.Card, Palette.MutedText);
        action.Refill([stamp]);
    }
}
