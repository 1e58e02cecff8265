/*
 * Asks the database for the tower ranking at each Show and hands it to a BoardView whose left side
 * holds a fixed note.
 */
using Hatchvale.Game.Core.Cloud;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>The challenge tower's board.</summary>
public sealed class PopupRankChallenger : SingletonPopup<PopupRankChallenger>
{
    private readonly BoardView view = new(Panels.Well().Padded(Space.Medium).Holding(new Column(Space.Tiny)
    {
        Icons.Menu("tower").ToImage(IconSize.Large),
        Labels.Note("board_tower_des"),
    }));

    public void Show()
    {
        var board = CloudServiceManager.Instance.GetDatabaseManager().GetChallengerRanking();
        // No filter is passed, so every entry of the board is listed.
        view.Show(board, (rank, entry) => new UIItemRankingChallenger(rank, entry), "board_empty");
        Open();
    }

    protected override Node Build() => new Window("board_tower", onClose: Hide) { view };
}
