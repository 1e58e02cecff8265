namespace Hatchvale.Engine.Widgets;

/// <summary>A vertical list or grid of any length that keeps only the cells in view, and refills them as it scrolls.</summary>
public sealed class RecyclingList<TCell>(Func<TCell> create, Action<TCell, int> fill, float rowHeight, int columns = 1, float gap = 0) : ScrollView
    where TCell : Node
{
    private readonly Dictionary<int, TCell> shown = [];
    private readonly Stack<TCell> spare = [];
    private (int First, int End) range;

    public int Count { get; private set; }

    private float Pitch => rowHeight + gap;

    /// <summary>Sets the number of entries and refills every cell in view.</summary>
    public void Reload(int count)
    {
        Count = count;
        Release(_ => true);
        InvalidateLayout();
        ShowRange();
    }

    public void CenterOn(int index)
    {
        Stage.LayOut();
        ScrollTo(Padding.Top + index / columns * Pitch + (rowHeight - Size.Y) / 2);
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected override void ArrangeContent(Rect area)
    {
        ContentLength = (Count + columns - 1) / columns * Pitch - gap + Padding.Size.Y;
        var width = (area.Size.X + gap) / columns - gap;
        foreach (var (index, cell) in shown)
            cell.Arrange(new Rect(area.Corner + new Vector2(index % columns * (width + gap), index / columns * Pitch), new Vector2(width, rowHeight)));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (range != RangeInView())
            ShowRange();
    }

    private (int First, int End) RangeInView() => (
        Math.Max(0, (int)((Offset - Padding.Top) / Pitch)) * columns,
        Math.Min(Count, (int)MathF.Ceiling((Offset + Size.Y) / Pitch) * columns));

    private void ShowRange()
    {
        range = RangeInView();
        Release(index => index < range.First || index >= range.End);
        for (var index = range.First; index < range.End; index++)
        {
            if (shown.ContainsKey(index))
                continue;
            var cell = shown[index] = spare.TryPop(out var reused) ? reused : create().AddTo(this);
            cell.Active = true;
            fill(cell, index);
        }
    }

    private void Release(Func<int, bool> unwanted)
    {
        foreach (var index in shown.Keys.Where(unwanted).OrderDescending().ToList())
        {
            shown[index].Active = false;
            spare.Push(shown[index]);
            shown.Remove(index);
        }
    }
}
