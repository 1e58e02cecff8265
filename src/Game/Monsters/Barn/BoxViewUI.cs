using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Monsters.Barn;

/// <summary>The barn's boxes with their sorts or, while a filter is chosen, the monsters that match it.</summary>
public sealed class BoxViewUI : Row
{
    private const float TileSize = 208;
    private const int OpenMonsterCheckPoint = 8;

    private readonly BoxBrowser browser;
    private readonly FilterPanel filters;
    private readonly MonsterGrid results;
    private readonly Node boxPage;
    private readonly Node resultPage;
    private readonly Node noResults = Panels.Empty(Icons.Ui("search"), "filter_none");
    private readonly Label found = Labels.Heading();
    private readonly BarnInvite invite = new();

    public BoxViewUI(Action<MonsterStoredData> viewMonster) : base(Space.Medium)
    {
        browser = new BoxBrowser(OpenFromBox, TileSize);
        filters = new FilterPanel(QueryFilter);
        results = new MonsterGrid(viewMonster, TileSize, rows: 3).Named("results");
        var sorts = new SortBar(() => browser.SelectBox(0), BarnOrder.ByLevel, BarnOrder.ByRarity, BarnOrder.ByDex);
        browser.Shown = () => invite.Active = BarnInvite.IsDue(browser.currentBox);

        // The invitation covers the grid's two lower rows, inside the well's padding.
        invite.Sized(BoxBrowser.WidthFor(TileSize) - 2 * Space.Medium, 2 * TileSize + Space.Medium).Anchored(Anchor.Bottom).Margin = new Insets(Bottom: Space.Medium);
        boxPage = new Column(Space.Small) { new Node { browser, invite }, sorts };
        resultPage = new Column(Space.Small) { found, Panels.Well().Padded(0).Holding(results, noResults).Grow() };
        this.Anchored(Anchor.Center).Tall(928).Holding(
            Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Node { boxPage, resultPage }.With(pages => pages.Width = browser.Width)),
            filters.Wide(600));
        QueryFilter();

        // The egg house opens over the barn, and what hatched there belongs in the box on show.
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ =>
        {
            if (Active)
                Init();
        });

        void OpenFromBox(MonsterStoredData monster)
        {
            AnalysticManager.LogCheckPoint(OpenMonsterCheckPoint);
            viewMonster(monster);
        }
    }

    /// <summary>The box to come back to from the detail view.</summary>
    public int currentBox { get; set; }

    /// <summary>Shows the collection as it is now.</summary>
    public void Init()
    {
        browser.SelectBox(currentBox);
        QueryFilter();
    }

    private void QueryFilter()
    {
        var matches = filters.Filter.Query(PlayerData.Instance.OwnedMonsters);
        (boxPage.Active, resultPage.Active) = (filters.Filter.IsEmpty, !filters.Filter.IsEmpty);
        noResults.Active = matches.Count == 0;
        found.Localize("filter_found", matches.Count);
        results.Show(matches);
    }
}
