namespace Hatchvale.Game.Monsters.Barn;

/// <summary>Any number of monsters as a scrolling grid of tiles, each named "monster-" and its place in the list.</summary>
public sealed class MonsterGrid : Node
{
    private readonly RecyclingList<BoxItemUI> list;
    private readonly int fewestTiles;
    private IReadOnlyList<MonsterStoredData> monsters = [];

    /// <param name="rows">A short list is made up to so many rows with empty slots, so that it looks like a box.</param>
    public MonsterGrid(Action<MonsterStoredData> onTap, float tileSize, int rows, int columns = BoxBrowser.Columns)
    {
        fewestTiles = rows * columns;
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
    public void Refresh() => list.Reload(monsters.Count > 0 ? Math.Max(monsters.Count, fewestTiles) : 0);

    private void Fill(BoxItemUI tile, int index)
    {
        if (tile.Named($"monster-{index}").Init(monsters.ElementAtOrDefault(index)).monster is { } monster)
            Decorate?.Invoke(tile, monster);
    }
}
