/*
 * Joins the list to the page: a tapped cell calls ShowDexInfo with its row, which becomes curId.
 * That field outlives closing, so Show reopens on the row last chosen, at first row 0.
 */
namespace Hatchvale.Game.Monsters.Catalogue;

/// <summary>The catalogue of every species and skin. It only reads what the player has met.</summary>
public sealed class ZentadexPopup : SingletonPopup<ZentadexPopup>
{
    /// <summary>
    /// Built once, yet it stays current: a row holds only id and skin and reads the player's data
    /// when asked.
    /// </summary>
    private readonly List<ZentadexEntryData> rows = ZentadexEntryData.AllRows;
    private readonly ZentadexPage page = new();
    private readonly RecyclingList<ZentadexEntryUI> scroller;
    private int curId;

    public ZentadexPopup() => scroller = new RecyclingList<ZentadexEntryUI>(
        () => new ZentadexEntryUI(ShowDexInfo),
        (cell, row) => cell.SetData(rows[row], row == curId, row),
        ZentadexEntryUI.RowHeight,
        gap: Space.Tiny);

    public void Show()
    {
        ShowDexInfo(curId);
        Open();
    }

    protected override Node Build() => new Window("home_catalogue", onClose: Hide)
    {
        new Row(Space.Medium)
        {
            Panels.Well().Padded(0).Wide(ZentadexEntryUI.SpeciesWidth + 2 * Space.Small).Holding(scroller.Padded(Space.Small).Named("entries")),
            page.Grow(),
        },
    }.Sized(1760, 1020);

    private void ShowDexInfo(int row)
    {
        curId = row;
        // Cells compare their row with curId as they are filled, so curId is set before this
        // reload.
        scroller.Reload(rows.Count);
        page.Show(rows[row]);
    }
}
