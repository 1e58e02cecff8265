/*
 * Holds its own list of the owned monsters and shows it through recycled tiles. CreatList takes
 * that list anew, Refresh only redraws the tiles from it, and Select also moves the highlight and
 * glides to the monster. A tap leaves through viewMonster and does not change the selection here;
 * that waits for a call to Select.
 */
using Hatchvale.Game.Monsters.Barn;

namespace Hatchvale.Game.Monsters.Detail;

/// <summary>Every owned monster in one scrolling line, named "strip-0" and so on, with the one on show lit and in the middle.</summary>
public sealed class MonsterStrip : Panel
{
    private const float TileSize = 112;

    private readonly RecyclingList<BoxItemUI> list;
    private List<MonsterStoredData> monsters = [];
    private MonsterStoredData? selected;

    public MonsterStrip(Action<MonsterStoredData> viewMonster) : base(Surfaces.Pill with { Radius = Surfaces.Panel.Radius })
    {
        (Name, Height) = ("strip", TileSize + 2 * Space.Small);
        list = new RecyclingList<BoxItemUI>(() => new BoxItemUI(OnTile, TileSize), Fill, TileSize, gap: Space.Small, horizontal: true)
        {
            Padding = Space.Small,
            Margin = new Insets(Space.Tiny, 0),
            Thumb = Color.Clear,
        };
        Add(list);
        CreatList();

        void OnTile(MonsterStoredData monster)
        {
            if (monster != selected)
                viewMonster(monster);
        }
    }

    public void CreatList()
    {
        monsters = [.. PlayerData.Instance.OwnedMonsters];
        Refresh();
    }

    public void Refresh() => list.Reload(monsters.Count);

    public void Select(MonsterStoredData monster)
    {
        // Fill compares each monster with this field, so it is set before the refresh.
        selected = monster;
        Refresh();
        // The position comes from the strip's own list, which must already contain the monster, as
        // IndexOf otherwise gives -1.
        list.CenterOn(monsters.IndexOf(monster), glide: true);
    }

    private void Fill(BoxItemUI tile, int index) => tile.Named($"strip-{index}").Init(monsters[index]).SetHighLight(monsters[index] == selected);
}
