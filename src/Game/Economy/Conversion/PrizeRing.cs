namespace Hatchvale.Game.Economy.Conversion;

/// <summary>The prizes round the edge of a square, with a highlight that runs clockwise over them.</summary>
public sealed class PrizeRing : Node
{
    private const int CellsPerSide = 5;
    private const float Pitch = 152;
    private const int FastSteps = 100;
    private const float FastSeconds = 0.01f;
    private const float SlowSeconds = 0.3f;

    /// <summary>The waits of the first steps, while the highlight gathers speed.</summary>
    private static readonly float[] RunUp = [FastSeconds, 0.4f, 0.3f, 0.1f, 0.05f, 0.025f];

    private readonly int[] quantitiesUI = ConversionPrizes.Shuffled();
    private readonly UIItem[] cells;
    private readonly Node selector = new() { Celebration.Glow(Palette.Highlight, Pitch * 2), new Panel(Surfaces.Card with { Fill = Palette.Gold }) };

    /// <summary>The cell that the highlight moves to next.</summary>
    private int pointer;

    public PrizeRing(Node centre)
    {
        cells = [.. quantitiesUI.Select((gems, cell) => new UIItem(new Item(ITEM.GEM, gems), Pitch - Space.Small).At(PlaceOf(cell)))];
        this.Sized(CellsPerSide * Pitch).Holding([centre.Spaced(Pitch + Space.Tiny), selector.Sized(Pitch + Space.Tiny).At(PlaceOf(0)), .. cells]);
    }

    /// <summary>The prize under the highlight, once it has moved.</summary>
    public int? Highlighted { get; private set; }

    /// <summary>Moves the highlight until it rests on a prize, giving the seconds to wait after each move.</summary>
    public IEnumerable<float> RunTo(int prize)
    {
        for (var step = 0; step < FastSteps || Highlighted != prize; step++)
        {
            Advance();
            yield return step < RunUp.Length ? RunUp[step] : step < FastSteps ? FastSeconds : SlowSeconds;
        }
    }

    private static Vector2 PlaceOf(int cell)
    {
        const int Edge = CellsPerSide - 1;
        var (side, along) = Math.DivRem(cell, Edge);
        Vector2 place = side switch { 0 => new(along, 0), 1 => new(Edge, along), 2 => new(Edge - along, Edge), _ => new(0, Edge - along) };
        return (place + new Vector2(0.5f)) * Pitch;
    }

    private void Advance()
    {
        (selector.Position, Highlighted) = (PlaceOf(pointer), quantitiesUI[pointer]);
        cells[pointer].FlashFor(0.15f);
        pointer = (pointer + 1) % cells.Length;
    }
}
