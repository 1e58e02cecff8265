namespace Hatchvale.Game.Theme;

/// <summary>A row or column of tabs, one of them lit.</summary>
public sealed class TabBar : Node
{
    public TabBar(IEnumerable<Tab> tabs, Action<int> onChosen, bool vertical = false)
    {
        Tabs = [.. tabs];
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Weight = vertical ? 0 : 1;
            if (vertical)
                tab.Children[0].Anchor = Anchor.Left;
            tab.Clicked.Subscribe(this, () =>
            {
                Selected = index;
                onChosen(index);
            });
        }

        Add(vertical ? new Column(Space.Tiny) { Tabs } : new Row(Space.Tiny) { Tabs });
        Selected = 0;
    }

    public IReadOnlyList<Tab> Tabs { get; }

    /// <summary>Whether the lit tab takes no taps.</summary>
    public bool LocksSelected { get; init; }

    /// <summary>Setting it lights the tab without calling back.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Tabs.Index())
                (tab.IsSelected, tab.Interactable) = (index == value, index != value || !LocksSelected);
        }
    }
}
