namespace Hatchvale.Engine.Widgets;

/// <summary>Children in equal columns, row after row. Each row is as tall as its tallest child.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    /// <summary>Whether a row that is not full is centred, as a handful of rewards should be.</summary>
    public bool CentersLastRow { get; init; }

    private Node[][] Rows => [.. Children.Where(child => child.TakesRoom).Chunk(columns)];

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var rows = Rows;
        if (rows.Length == 0)
            return Vector2.Zero;
        var cell = CellRoom(room.X);
        var width = rows.SelectMany(row => row).Max(child => child.Measure(cell).X);
        return new Vector2(columns * (width + gap) - gap, rows.Sum(row => HeightOf(row, cell) + gap) - gap);
    }

    protected override void ArrangeContent(Rect area)
    {
        var cell = CellRoom(area.Size.X);
        var top = area.Corner.Y;
        foreach (var row in Rows)
        {
            var height = HeightOf(row, cell);
            var indent = CentersLastRow ? (columns - row.Length) / 2f : 0;
            for (var i = 0; i < row.Length; i++)
                row[i].Arrange(new Rect(area.Corner.X + (indent + i) * (cell.X + gap), top, cell.X, height));
            top += height + gap;
        }
    }

    private static float HeightOf(Node[] row, Vector2 cell) => row.Max(child => child.Measure(cell).Y);

    private Vector2 CellRoom(float width) => new((width + gap) / columns - gap, float.PositiveInfinity);
}
