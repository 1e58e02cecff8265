namespace Hatchvale.Game.Monsters.Barn;

/// <summary>The barn one box at a time: a tab for each box over a grid of tiles named "slot-0" to "slot-14".</summary>
public sealed class BoxBrowser : Column
{
    public const int Columns = 5;

    private readonly UISnapBar snapBar = new();
    private readonly List<BoxLabel2> labels = [];
    private readonly BoxItemUI[] items;

    public BoxBrowser(Action<MonsterStoredData> onTap, float tileSize = MonsterFrameUI.StandardSize) : base(Space.Tiny)
    {
        items = [.. Enumerable.Range(0, MonsterBox.Size).Select(slot => new BoxItemUI(onTap, tileSize).Named($"slot-{slot}"))];
        var grid = new Grid(Columns, Space.Medium) { items }.Anchored(Anchor.MiddleBand);

        // The tabs scroll within the grid's width instead of stretching the browser to theirs.
        var tabs = new Node { snapBar }.Tall(ChunkyButton.SmallHeight + Space.Medium);
        Width = WidthFor(tileSize);
        Add([tabs, Panels.Well().Padded(Space.Medium).Holding(grid)]);
    }

    /// <summary>Runs on every tile that has just been given a monster, to mask or highlight it.</summary>
    public Action<BoxItemUI, MonsterStoredData>? Decorate { get; set; }

    /// <summary>Runs after the box on show has been filled.</summary>
    public Action? Shown { get; set; }

    public int currentBox { get; private set; }

    private static List<MonsterBox> Boxes => PlayerData.Instance.barns;

    public static float WidthFor(float tileSize) => Columns * (tileSize + Space.Medium) + Space.Medium;

    public void SelectBox(int box)
    {
        currentBox = Math.Clamp(box, 0, Boxes.Count - 1);
        if (labels.Count != Boxes.Count)
            BuildTabs();
        foreach (var (id, label) in labels.Index())
            label.SetState(id == currentBox);
        snapBar.SnapTo(currentBox);
        Refresh();
    }

    /// <summary>Fills and decorates the tiles of the box on show again.</summary>
    public void Refresh()
    {
        foreach (var (tile, monster) in items.Zip(Boxes[currentBox].monster))
        {
            tile.Init(monster);
            if (monster is not null)
                Decorate?.Invoke(tile, monster);
        }

        Shown?.Invoke();
    }

    protected override void OnStart() => SelectBox(currentBox);

    private void BuildTabs()
    {
        labels.Clear();
        labels.AddRange(Boxes.Select((_, id) => new BoxLabel2(id, SelectBox)));
        snapBar.Init(labels);
    }
}
