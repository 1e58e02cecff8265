/*
 * Rebuilds the content of one shared popup from a profile at each Show, then opens it. The content
 * column is a field, so Show can refill it while Build only wraps it in a window. The three
 * sections are static and take everything they show from their arguments; the place comes from the
 * caller, which knows the board.
 */
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>A player from a leaderboard: who they are, how far they have come, and their best monsters.</summary>
public sealed class PopupPlayerDetail : SingletonPopup<PopupPlayerDetail>
{
    private const int ShownMonsters = 6;
    private const float PortraitSize = 176;

    private readonly Column content = new(Space.Medium);

    public void Show(int rank, PublicProfile pp)
    {
        content.Refill([Identity(rank, pp), Records(pp), Monsters(pp)]);
        Open();
    }

    protected override Node Build() => new Window("board_trainer", onClose: Hide) { content }.Wide(1240);

    private static Node Identity(int rank, PublicProfile pp) => new Row(Space.Large)
    {
        new TrainerPortrait(pp, PortraitSize),
        new Column(Space.Tiny)
        {
            new Row(Space.Small)
            {
                // A player whose iv is false still gets the icon of the VIP level, only in grey.
                new Image(Icons.Vip(pp.vl)) { Greyscale = !pp.iv }.Sized(IconSize.Large),
                Labels.Title().Saying(PeerName.Shown(pp.pn)).Left().Grow(),
            },
            new Row(Space.Large)
            {
                Labels.Heading("lv_0", pp.pl).Colored(Palette.Gold),
                new PriceTag().Show(Icons.Ui("power"), PanelPowerup.Format(pp.cp)).Named("power"),
            },
        }.Anchored(Anchor.MiddleBand).Grow(),
        Panels.Well().Padded(Space.Large, Space.Small).Anchored(Anchor.Center).Holding(new Row(Space.Small)
        {
            Icons.Menu("ranking").ToImage(IconSize.Large),
            Labels.Title("board_place_0", rank).Colored(Palette.Gold),
        }),
    };

    /// <summary>
    /// The win rate is printed as it stands, with at most one decimal: 62.5 becomes 62.5% and 50
    /// becomes 50%.
    /// </summary>
    private static Node Records(PublicProfile pp) => new Row(Space.Small)
    {
        Record(Icons.Menu("story"), "board_chapters", $"{pp.hcp}"),
        Record(Icons.Menu("tower"), "board_floors", $"{pp.htc}"),
        Record(Icons.Menu("arena"), "board_win_rate", $"{pp.wr:0.#}%"),
        Record(Icons.Menu("barn"), "board_monsters", $"{pp.htm}"),
    };

    /// <summary>
    /// The key serves twice, as the text of the tag and as the name of the figure's label.
    /// </summary>
    private static Node Record(Picture icon, string key, string figure) => Panels.Card().Grow().Holding(new Column
    {
        icon.ToImage(IconSize.Large),
        Labels.Title().Saying(figure).Named(key),
        Labels.Tag(key).Colored(Palette.MutedText),
    });

    /// <summary>
    /// A player with four monsters still gets six frames, because ElementAtOrDefault gives null for
    /// slots 4 and 5.
    /// </summary>
    private static Node Monsters(PublicProfile pp)
    {
        // Sorting makes a new list, so the profile keeps its own order.
        var best = pp.ms.OrderByDescending(monster => monster.ml).ToList();
        return Panels.Well().Padded(Space.Medium).Holding(new Column(Space.Small)
        {
            Labels.Amount("board_best_monsters").Left(),
            new Grid(ShownMonsters, Space.Small)
            {
                Enumerable.Range(0, ShownMonsters).Select(slot => new MonsterFrameUI(best.ElementAtOrDefault(slot)?.ToShown())),
            }.Named("monsters"),
        });
    }
}
