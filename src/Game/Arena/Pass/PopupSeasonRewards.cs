/*
 * Lists the prizes of one season pool at a time, under a tab for each pool. Show fills the list
 * with the last pool before opening, and choosing a tab refills it through CreateReward. The
 * prizes come from SeasonRewardTable, whose order gives each row its place.
 */
using Hatchvale.Game.Core.Cloud;

namespace Hatchvale.Game.Arena.Pass;

/// <summary>Shows the season's four prize pools, and how many trainers have joined.</summary>
public sealed class PopupSeasonRewards : SingletonPopup<PopupSeasonRewards>
{
    private const int Pools = 4;
    private const int Medals = 3;
    /// <summary>
    /// Fits the longest prize in that table: cells, gems, two kinds of orb and one skin.
    /// </summary>
    private const int MostItems = 5;
    private const float ItemSize = 96;

    private readonly Column prizes = new(Space.Tiny);

    public void Show()
    {
        CreateReward(Pools - 1);
        Open();
    }

    protected override Node Build() => new Window("season_rewards", onClose: Hide)
    {
        new Column(Space.Small)
        {
            new TabBar(Enumerable.Range(0, Pools).Select(pool => new Tab($"season_pool_{pool}")), CreateReward) { Selected = Pools - 1 },
            Panels.Well().Holding(prizes),
            new Row(Space.Medium)
            {
                new Column { Joined(), Labels.Note("season_rewards_des").Left() }.Anchored(Anchor.MiddleBand).Grow(),
                Buttons.Info("season_invite", () => NotifyPopup.Tell("coming_soon")).Small(),
            },
        },
    }.Wide(1240);

    /// <summary>
    /// Without login data the list is empty, and the line is left out of the column.
    /// </summary>
    private static IEnumerable<Node> Joined() =>
        CloudServiceManager.Instance.loginData is { } data ? [Labels.Amount("season_joined", PanelPowerup.Format(data.tp)).Left()] : [];

    /// <summary>
    /// Rows count from 0, so rows 0 to 2 get medals 1 to 3 and the later ones the ranking icon.
    /// </summary>
    private static Node PrizeRow(List<Item> items, int row) => Panels.Card().Padded(Space.Medium, Space.Tiny).Holding(new Row(Space.Medium)
    {
        (row < Medals ? Icons.Medal(row + 1) : Icons.Menu("ranking")).ToImage(IconSize.Large),
        Labels.Heading($"season_place_{row}").Left().Grow(),
        new Grid(MostItems, Space.Small) { items.Select(item => new UIItem(item, ItemSize)) },
    }).Named($"prize-{row}");

    private void CreateReward(int pool) => prizes.Refill(SeasonRewardTable.GetSeasonReward(pool).Select(PrizeRow));
}
