namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A scrolling bar of tabs that enlarges the selected one and brings it to the middle.</summary>
public sealed class UISnapBar : ScrollView
{
    private const float SnapSeconds = 0.2f;
    private const float SelectedScale = 1.12f;

    private readonly Row items = new(Space.Small) { Padding = new Insets(Space.Small, Space.Tiny) };

    public UISnapBar() : base(horizontal: true)
    {
        Thumb = Color.Clear;
        Add(items);
    }

    public void Init(IEnumerable<Node> tabs) => items.Refill(tabs);

    public void SnapTo(int id)
    {
        foreach (var (index, tab) in items.Children.Index())
            tab.ScaleTo(index == id ? SelectedScale : 1, SnapSeconds);

        // A frame later, when a bar that has only just been built has its size.
        this.Cancel(nameof(SnapTo));
        if (items.Children.ElementAtOrDefault(id) is { } selected)
            this.After(Wait.NextFrame, () => CenterOn(selected, glide: true), nameof(SnapTo));
    }
}
