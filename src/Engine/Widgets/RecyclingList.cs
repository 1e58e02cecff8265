/*
 * Shows a list of any length with a few cells, kept by index in one dictionary while in view and
 * on a stack while idle. Each update lets the base move Offset, then calls ShowRange if the range
 * in view has changed; that releases the cells that left before it fills those that entered.
 * Positions follow from the index and the fixed row height alone. Scrolling does not refill a cell
 * that stays in view, so changed entries need Reload.
 */
namespace Hatchvale.Engine.Widgets;

/// <summary>
/// A list or grid of any length that keeps only the cells in view, and refills them as it scrolls.
/// A horizontal one is the same turned on its side.
/// </summary>
public sealed class RecyclingList<TCell>(
    Func<TCell> create, Action<TCell, int> fill, float rowHeight, int columns = 1, float gap = 0, bool horizontal = false)
    : ScrollView(horizontal)
    where TCell : Node
{
    private readonly Dictionary<int, TCell> shown = [];
    private readonly Stack<TCell> spare = [];
    private (int First, int End) range;

    public int Count { get; private set; }

    private float Pitch => rowHeight + gap;

    private float Lead => Turned(new Vector2(Padding.Left, Padding.Top)).Y;

    /// <summary>Sets the number of entries and refills every cell in view.</summary>
    public void Reload(int count)
    {
        Count = count;
        Release(_ => true);
        InvalidateLayout();
        ShowRange();
    }

    public void CenterOn(int index, bool glide = false)
    {
        Stage.LayOut();
        // Integer division gives the row. With 3 columns, a pitch of 100, rows of 90, no padding
        // and a view of 400, index 7 gives 200 - 155 = 45.
        ScrollTo(Lead + index / columns * Pitch + (rowHeight - Turned(Size).Y) / 2, glide);
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected override void ArrangeContent(Rect area)
    {
        // Rounds up to whole rows and drops the gap after the last: 7 entries in 3 columns make 3
        // * 100 - 10 = 290, plus padding.
        ContentLength = (Count + columns - 1) / columns * Pitch - gap + Turned(Padding.Size).Y;
        var width = (Turned(area.Size).X + gap) / columns - gap;
        foreach (var (index, cell) in shown)
        {
            var place = new Vector2(index % columns * (width + gap), index / columns * Pitch);
            cell.Arrange(new Rect(area.Corner + Turned(place), Turned(new Vector2(width, rowHeight))));
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (range != RangeInView())
            ShowRange();
    }

    /// <summary>
    /// Whole rows, with End exclusive. At offset 250 in a view of 400, 3 columns and a pitch of 100
    /// give 6 to 21, cut to Count.
    /// </summary>
    private (int First, int End) RangeInView() => (
        Math.Max(0, (int)((Offset - Lead) / Pitch)) * columns,
        Math.Min(Count, (int)MathF.Ceiling((Offset + Turned(Size).Y) / Pitch) * columns));

    private Vector2 Turned(Vector2 vector) => IsHorizontal ? new Vector2(vector.Y, vector.X) : vector;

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
        // The lowest index is pushed last and so popped first, which hands each cell back to its
        // old index when Reload keeps the same range.
        foreach (var index in shown.Keys.Where(unwanted).OrderDescending().ToList())
        {
            shown[index].Active = false;
            spare.Push(shown[index]);
            shown.Remove(index);
        }
    }
}
