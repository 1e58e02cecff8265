/*
 * Shows one of two arena rankings in a single BoardView, chosen by tab. Both use the same kind of
 * row and differ in the ranking they ask for, the points handed to the row (pvp2 or opvp) and the
 * text for an empty board.
 */
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Cloud;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>The arena's board, for this season and the one before, with the time that the season has left.</summary>
public sealed class PopupRankArena : SingletonPopup<PopupRankArena>
{
    private readonly BoardView view;

    public PopupRankArena() => view = new BoardView(new Column(Space.Small)
    {
        Panels.Well().Holding(new Column { Labels.Note("board_season_ends"), SeasonClock.ToEnd(Labels.Heading()).Anchored(Anchor.Center) }),
        new TabBar(
            [new Tab("board_this_season", Icons.Menu("arena")), new Tab("board_last_season", Icons.Menu("calendar"))], SelectTable, vertical: true),
    });

    public void Show()
    {
        // Each opening asks for the board again and starts with this season's.
        SelectTable(0);
        Open();
    }

    protected override Node Build() => new Window("board_arena", onClose: Hide) { view };

    /// <summary>
    /// The index follows the order of the tabs, 0 being this season.
    /// </summary>
    private void SelectTable(int table)
    {
        var database = CloudServiceManager.Instance.GetDatabaseManager();
        if (table == 0)
            view.Show(database.GetArenaRanking(), (rank, entry) => new UIItemRankingPVP(rank, entry, entry.pvp2), "board_empty");
        else
            view.Show(database.GetOldArenaRanking(), (rank, entry) => new UIItemRankingPVP(rank, entry, entry.opvp), "board_no_last_season");
    }
}
