/*
 * Shows monsters as tiles on one side and the tapped one on a card on the other, and raises
 * SelectMonsterEvent with it on confirmation. ShowBox and ShowList differ in the view they build
 * and in the monster they begin with; both end in the private Show, which puts the view in place,
 * displays that monster and opens. Taps on tiles come back through DisplayMonster, which sets
 * currentMonster, the card, the button and the highlights together.
 */
using Hatchvale.Game.Monsters.Barn;

namespace Hatchvale.Game.Monsters.Pickers;

/// <summary>Lets the player choose a monster: from the barn's boxes with some locked, or from a list of candidates.</summary>
public sealed class PopupSelectMonster : SingletonPopup<PopupSelectMonster>
{
    private const float TileSize = 168;
    private const float ChoicesHeight = 792;

    private readonly Label guideTxt = Labels.Body();
    private readonly Node choices = new Node().Sized(BoxBrowser.WidthFor(TileSize), ChoicesHeight);
    private readonly Column side = new Column(Space.Small).Wide(600);
    private readonly CandidateCard card = new();
    private readonly ChunkyButton selectBtn = Buttons.Main("selectmon_choose", null).Anchored(Anchor.Fill).Named("choose");
    private HashSet<uint> lockedId = [];
    private MonsterStoredData? currentMonster;

    /// <summary>Raised once, when a choice is confirmed.</summary>
    public Signal<MonsterStoredData> SelectMonsterEvent { get; } = new();

    public PopupSelectMonster ShowBox(string guideLine, IEnumerable<uint> locked)
    {
        // Copied into a set, so later changes to the caller's sequence do not alter which monsters
        // are locked.
        lockedId = [.. locked];
        var browser = new BoxBrowser(DisplayMonster, TileSize) { Decorate = Decorate };
        var sorts = new SortBar(() => browser.SelectBox(0), BarnOrder.ByLevel, BarnOrder.ByRarity, BarnOrder.ByDexThenRarity);
        // The first slot of the first barn is previewed at once. If that monster is locked, its
        // card shows but it cannot be chosen.
        return Show(guideLine, new Column(Space.Small) { browser, sorts }, PlayerData.Instance.barns[0].monster[0]);
    }

    /// <param name="requirement">What a candidate has to be, for the message that there is none.</param>
    public PopupSelectMonster ShowList(string guideLine, IReadOnlyList<MonsterStoredData> list, string requirement)
    {
        var grid = new MonsterGrid(DisplayMonster, TileSize, rows: 4) { Decorate = Decorate }.Named("candidates");
        grid.Show(list);
        (side.Active, choices.Height) = list.Count > 0 ? (true, ChoicesHeight) : (false, ChoicesHeight / 2);
        // With no candidates the requirement goes into the message, the card side is hidden and
        // the area shrinks to half its height, 396.
        var content = list.Count > 0 ? grid : Panels.Empty(Icons.Ui("search"), "selectmon_notmatch", requirement).Padded(Space.Huge);
        return Show(guideLine, Panels.Well().Padded(0).Holding(content), list.FirstOrDefault());
    }

    protected override Node Build()
    {
        selectBtn.Clicked.Subscribe(this, Confirm);
        return new Window("selectmon_title", onClose: Hide)
        {
            new Column(Space.Small)
            {
                guideTxt,
                new Row(Space.Medium) { choices, side.Holding(card.Grow(), selectBtn) },
            },
        };
    }

    private PopupSelectMonster Show(string guideLine, Node view, MonsterStoredData? first)
    {
        guideTxt.Text = guideLine;
        // The view has to be in place before DisplayMonster runs, because that looks for the tiles
        // to highlight among the descendants of choices.
        choices.Refill([view]);
        selectBtn.Enabled = false;
        if (first is not null)
            DisplayMonster(first);
        Open();
        return this;
    }

    private void Decorate(BoxItemUI tile, MonsterStoredData monster)
    {
        // Locks go by cId, while the highlight compares the monster itself with the current one.
        tile.SetMask(lockedId.Contains(monster.cId) ? Icons.Ui("lock") : null);
        tile.SetHighLight(monster == currentMonster);
    }

    private void DisplayMonster(MonsterStoredData monster)
    {
        card.Show(currentMonster = monster);
        // A locked monster can be looked at but not confirmed, so the button is decided anew on
        // each display.
        selectBtn.Enabled = !lockedId.Contains(monster.cId);
        foreach (var tile in choices.Descendants().OfType<BoxItemUI>())
            tile.SetHighLight(tile.monster == monster);
    }

    private void Confirm()
    {
        if (currentMonster is null)
            return;
        SelectMonsterEvent.Raise(currentMonster);
        Hide();
    }
}
