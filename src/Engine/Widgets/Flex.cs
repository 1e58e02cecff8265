namespace Hatchvale.Engine.Widgets;

/// <summary>
/// Lines its children up along one axis. Children with a weight share the room that is left;
/// when room runs out, those without a fixed size give way.
/// </summary>
public abstract class Flex(int axis, float gap) : Node
{
    private readonly List<(Node Child, float Length)> cells = [];

    /// <summary>Where the children gather when they do not fill the line: 0 at its start, 1 at its end.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    private float Gaps => gap * Math.Max(0, cells.Count - 1);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Share(room);
        var size = Along(Vector2.Zero, Gaps);
        foreach (var (child, length) in cells)
        {
            var wanted = child.Weight == 0 && child.Measure(room) is var natural && natural[axis] <= length
                ? natural
                : child.Measure(Along(room, length));
            size[axis] += MathF.Min(wanted[axis], length);
            size[1 - axis] = MathF.Max(size[1 - axis], wanted[1 - axis]);
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        Share(area.Size);
        var place = area.Corner[axis] + (area.Size[axis] - Gaps - cells.Sum(cell => cell.Length)) * Justify;
        foreach (var (child, length) in cells)
        {
            child.Arrange(new Rect(Along(area.Corner, place), Along(area.Size, length)));
            place += length + gap;
        }
    }

    private void Share(Vector2 room)
    {
        cells.Clear();
        cells.AddRange(Children.Where(child => child.TakesRoom).Select(child => (child, child.Weight > 0 ? 0 : child.Measure(room)[axis])));
        var spare = room[axis] - Gaps - cells.Sum(cell => cell.Length);
        var weights = cells.Sum(cell => cell.Child.Weight);
        var yielding = cells.Sum(Give);

        for (var i = 0; i < cells.Count; i++)
        {
            var (child, length) = cells[i];
            if (child.Weight > 0)
                cells[i] = (child, MathF.Max(0, spare) * child.Weight / weights);
            else if (spare < 0 && yielding > 0)
                cells[i] = (child, length - MathF.Min(1, -spare / yielding) * Give(cells[i]));
        }
    }

    private float Give((Node Child, float Length) cell) =>
        (axis == 0 ? cell.Child.Width : cell.Child.Height) is null ? MathF.Max(0, cell.Length - cell.Child.MinSize[axis]) : 0;

    private Vector2 Along(Vector2 vector, float length)
    {
        vector[axis] = length;
        return vector;
    }
}
