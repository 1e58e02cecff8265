namespace Hatchvale.Engine.Scenes;

// Layout takes two passes, in design pixels with y pointing down: a node is measured within the room its parent has, then given a cell.
// It fills that cell unless it has a fixed size or an anchor.
public partial class Node
{
    private Vector2 measuredFor;
    private Vector2 measured;
    private bool needsMeasure = true;
    private bool needsArrange = true;

    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    /// <summary>The node's share of the room left over in a row or column; 0 takes only what it needs.</summary>
    public float Weight { get; set => Relayout(ref field, value); }

    public Anchor Anchor { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>A free node takes no room in its parent: its pivot sits at <see cref="Position"/> from the parent's origin.</summary>
    public bool IsFree { get; set => Relayout(ref field, value); }

    /// <summary>The size that the last layout gave the node.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the last layout put the node's top left corner in its parent.</summary>
    public Vector2 Corner { get; private set; }

    protected internal bool TakesRoom => Active && !IsFree;

    /// <summary>The size the node wants, margin included. Either side of <paramref name="room"/> may be infinite.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (!needsMeasure && room == measuredFor)
            return measured;
        var inner = Vector2.Max(Vector2.Zero, Fixed(room - Margin.Size) - Padding.Size);
        var content = Width is null || Height is null ? MeasureContent(inner) : Vector2.Zero;
        (needsMeasure, measuredFor) = (false, room);
        return measured = Fixed(Vector2.Max(MinSize, content + Padding.Size)) + Margin.Size;
    }

    /// <summary>Places the node in a cell of its parent.</summary>
    public void Arrange(Rect cell)
    {
        var room = cell.Deflate(Margin);
        var size = Fixed(room.Size);
        if (Anchor.X is not null || Anchor.Y is not null)
        {
            var wanted = Fixed(Vector2.Min(Measure(cell.Size) - Margin.Size, room.Size));
            size = new Vector2(Anchor.X is null ? size.X : wanted.X, Anchor.Y is null ? size.Y : wanted.Y);
        }

        Corner = room.Corner + (room.Size - size) * new Vector2(Anchor.X ?? 0.5f, Anchor.Y ?? 0.5f);
        if (!needsArrange && size == Size)
            return;

        (needsArrange, Size) = (false, size);
        ArrangeContent(new Rect(Vector2.Zero, size).Deflate(Padding));
        foreach (var child in children)
        {
            if (child is { Active: true, IsFree: true })
                child.ArrangeFreely();
        }
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom)
                size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                child.Arrange(area);
        }
    }

    protected void InvalidateLayout()
    {
        Repaint();
        for (var node = this; node is not null; node = node.Parent)
            node.needsMeasure = node.needsArrange = true;
    }

    /// <summary>Sets a property that the layout depends on.</summary>
    protected void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
    }

    private void ArrangeFreely()
    {
        var size = Measure(new Vector2(float.PositiveInfinity));
        Arrange(new Rect(-size * Pivot, size));
    }

    private Vector2 Fixed(Vector2 otherwise) => new(Width ?? otherwise.X, Height ?? otherwise.Y);
}
