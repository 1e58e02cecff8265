/*
 * Shows one catalogue entry and opens each part by what the player knows: meeting it gives the
 * elements and the coloured, moving figure, and owning the species gives the stats and lore. The
 * constructor builds the layout once, and Show refills the same nodes for each entry, so it sets
 * both the open and the closed state of each part.
 */
namespace Hatchvale.Game.Monsters.Catalogue;

/// <summary>The catalogue's page on one entry: a silhouette until it is met, and its stats and lore once it is owned.</summary>
internal sealed class ZentadexPage : Column
{
    /// <summary>The base value that reaches the chart's rim.</summary>
    private const int Rim = 170;

    private readonly MonsterPodium podium = new MonsterPodium(zoom: 1.2f).Wide(520);
    private readonly Label title = Labels.Title().Left(), exclusiveTxt = Labels.Tag(), lore = Labels.OnPaper().Named("lore");
    private readonly Row elements = new Row(Space.Tiny).Named("elements");
    private readonly PolygonStatBoard statBoard = new PolygonStatBoard().Named("stats");
    private readonly Node noStats = Panels.Empty(Icons.Ui("lock"), "dex_no_stats");
    private readonly Node classChip;

    public ZentadexPage() : base(Space.Small)
    {
        classChip = Panels.Chip(Palette.Royal, exclusiveTxt);
        Add(
        [
            new Row(Space.Small) { title, elements, new Spacer(), classChip }.Tall(IconSize.Medium + Space.Tiny).Padded(Space.Tiny, 0),
            new Row(Space.Small)
            {
                new Panel(Surfaces.Sky)
                {
                    Celebration.Rays(Color.White.WithAlpha(0.6f), size: 560),
                    podium.Spaced(Space.Small),
                }.Grow(),
                Panels.Well().Wide(472).Holding(statBoard, noStats),
            }.Grow(),
            Panels.Paper().Padded(Space.Large, Space.Small).Tall(176).Holding(lore),
        ]);
    }

    public void Show(ZentadexEntryData data)
    {
        var species = GameData.Species(data.id);
        title.Text = data.Name;
        elements.Refill(data.IsMet ? species.element.ToImages() : []);
        // The key joins number and skin, so skin 1 of id 4 reads "dex_4_1".
        lore.Localize(data.IsStudied ? $"dex_{data.id}_{data.skin}" : "dex_not_data");

        // An entry not yet met is tinted black at speed 0, leaving a still outline.
        var figure = podium.Monster.Show(data.id, data.skin);
        (figure.Tint, figure.Speed) = data.IsMet ? (Color.White, 1) : (Color.Black, 0);
        figure.Punch(0.08f);

        (statBoard.Active, noStats.Active) = (data.IsStudied, !data.IsStudied);
        // The board is filled even when it is inactive; only the Active switch above hides the
        // values.
        statBoard.Show(species.StatValues(), Rim);
        ShowClass(GameData.GetMonsterType(data.id));
    }

    private void ShowClass(MONSTER_TYPE type)
    {
        // A NORMAL species also gets a text below, but its chip is inactive and does not show it.
        classChip.Active = type != MONSTER_TYPE.NORMAL;
        exclusiveTxt.Localize(type == MONSTER_TYPE.EVENT ? "dex_event" : "dex_ancient");
    }
}
