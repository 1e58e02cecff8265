namespace Hatchvale.Game.Monsters.Barn;

/// <summary>Any number of monsters as a scrolling grid of tiles, each named "monster-" and its place in the list.</summary>
public sealed class MonsterGrid : Node
{
    private readonly RecyclingList<BoxItemUI> list;
    private IReadOnlyList<MonsterStoredData> monsters = [];

    public MonsterGrid(Action<MonsterStoredData> onTap, float tileSize = MonsterFrameUI.StandardSize, int columns = BoxBrowser.Columns)
    {
        list = new RecyclingList<BoxItemUI>(() => new BoxItemUI(onTap, tileSize), Fill, tileSize, columns, Space.Medium) { Padding = Space.Medium };
        Add(list);
    }

    /// <summary>Runs on every tile that has just been given a monster, to mask or highlight it.</summary>
    public Action<BoxItemUI, MonsterStoredData>? Decorate { get; set; }

    public void Show(IReadOnlyList<MonsterStoredData> shown)
    {
        monsters = shown;
        Refresh();
    }

    /// <summary>Fills and decorates the tiles in view again.</summary>
    public void Refresh() => list.Reload(monsters.Count);

    private void Fill(BoxItemUI tile, int index)
    {
        tile.Named($"monster-{index}").Init(monsters[index]);
        Decorate?.Invoke(tile, monsters[index]);
    }
}
