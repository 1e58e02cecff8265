/*
 * Lays out a leaderboard once and refills it on every Show. The board is filtered first, each
 * remaining entry becomes a factory for its row, and the list's callback runs a factory when it
 * fills a cell. That callback reads the rows field, so Show has to replace the field before it
 * reloads the list.
 */
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>The inside of every leaderboard window: the leader on a pedestal and the board's own panel on the left, the rows on the right.</summary>
internal sealed class BoardView : Row
{
    private readonly Panel leader = new(Surfaces.TintedCard(Palette.Royal.Bottom)) { Padding = Space.Medium, Clips = true };
    private readonly Node empty = new();
    private readonly RecyclingList<Node> list;
    private List<Func<RankingRow>> rows = [];

    public BoardView(Node aside) : base(Space.Medium)
    {
        list = new(() => new Node(), (cell, index) => cell.Refill([rows[index]()]), RankingRow.RowHeight, gap: Space.Tiny) { Padding = Space.Small };
        this.Sized(1560, 820).Add(
        [
            new Column(Space.Small) { leader.Grow(), aside }.Wide(440),
            Panels.Well().Padded(0).Holding(empty, list.Named("rows")).Grow(),
        ]);
    }

    /// <summary>Shows a board, highest first. An entry that is not listed still takes up its place.</summary>
    public void Show(
        List<PublicProfile>? board, Func<int, PublicProfile, RankingRow> makeRow, string emptyKey, Predicate<PublicProfile>? isListed = null)
    {
        // Index numbers the entries before the filter runs: if the second of three is hidden, the
        // others keep places 1 and 3. A null board counts as empty.
        var listed = (board ?? []).Index().Where(entry => isListed?.Invoke(entry.Item) ?? true).ToList();
        rows = listed.ConvertAll<Func<RankingRow>>(entry => () => makeRow(entry.Index + 1, entry.Item));
        empty.Refill(rows.Count == 0 ? [Panels.Empty(Icons.Menu("ranking"), emptyKey).Wide(720)] : []);
        // With nothing listed, FirstOrDefault gives a default tuple whose Item is null, and the
        // pedestal then gets the no-leader heading and no monster.
        ShowLeader(listed.FirstOrDefault().Item);
        list.Reload(rows.Count);
        list.ScrollTo(0);
    }

    private void ShowLeader(PublicProfile? first)
    {
        var podium = new MonsterPodium(zoom: 1.2f);
        if (first is not null)
            podium.Monster.Show(first.Avatar.id, first.Avatar.skin);
        leader.Refill(
        [
            Celebration.Rays(Palette.Highlight.WithAlpha(0.25f), size: 760),
            new Column(Space.Tiny)
            {
                Icons.Ui("crown").ToImage(IconSize.Large),
                first is null ? Labels.Heading("board_no_leader") : Labels.Heading().Saying(PeerName.Shown(first.pn)).Colored(Palette.Gold),
                podium.Grow(),
            },
        ]);
    }
}
