/*
 * Presents one monster at a time. Only the hint is visible until the first Show, which hides it
 * for good and fills monView from the monster and its computed stats. Show may be called again for
 * another monster; it leaves the stats open or closed as they were, because only ToggleStatPanel
 * changes that.
 */
using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Pickers;

/// <summary>The monster that the picker has on show: its model and traits, and its stats at the tap of a button.</summary>
internal sealed class CandidateCard : Panel
{
    private readonly Label nameTxt = Labels.Heading().Left().Named("monster-name");
    private readonly Label lvTxt = Labels.Amount().Colored(Palette.Gold), rarity = Labels.Amount();
    private readonly Label personaTxt = Labels.Amount().Colored(Palette.Good);
    private readonly Row elements = new(Space.Tiny);
    private readonly PotentialStars stars = new();
    private readonly PriceTag power = new(IconSize.Small);
    private readonly MonsterPodium podium = new MonsterPodium(zoom: 1.2f).Wide(480);
    private readonly StatList stats = new();
    private readonly Node hint = Panels.Empty(Icons.Ui("hand"), "selectmon_hint");
    private readonly Node monView, statPanel;

    public CandidateCard() : base(Surfaces.Well)
    {
        // Hidden at first while the podium is visible, which is the state that ToggleStatPanel
        // needs.
        statPanel = Panels.Well().Padded(Space.Large, Space.Small).Holding(stats).Named("stats").Hidden();
        monView = new Column(Space.Tiny)
        {
            new Row(Space.Small) { elements, nameTxt.Grow(), Buttons.Round("info", ToggleStatPanel, size: ChunkyButton.SmallHeight) },
            new Node { podium, statPanel }.Grow(),
            stars,
            Panels.Pill().Holding(new Row(Space.Small) { rarity.Grow(), personaTxt.Grow() }),
            Panels.Pill().Holding(new Row(Space.Small) { lvTxt.Grow(), power.Grow() }),
        }.Hidden();
        this.Padded(Space.Small).Holding(monView, hint);
    }

    public void Show(MonsterStoredData monster)
    {
        // Computed once, so that the elements, the power and the stat list come from the same
        // figures.
        var values = GameData.GetMonsterStats(monster);
        (monView.Active, hint.Active, Surface) = (true, false, Surfaces.TintedCard(Palette.Of(monster.rarity)));
        // Escaped, so that any markup characters in the name show as plain text.
        nameTxt.Text = Markup.Escape(monster.GetName());
        lvTxt.Localize("lv_0", monster.level);
        personaTxt.Localize(Stats.Key(monster.persona));
        rarity.Saying(ItemCatalogue.NameOf(monster.rarity)).Colored(Palette.Lettering(monster.rarity));
        elements.Refill(values.element.ToImages());
        stars.Show(monster);
        power.ShowPower(values.GetCombatPower());
        // The model is updated even while the stats cover for it, so it is right when the podium
        // returns.
        podium.Monster.Show(monster).Punch(0.06f);
        stats.Show(values, monster.persona);
    }

    /// <summary>
    /// Both values are read before either is set, so this swaps them. It works only while exactly
    /// one of the two is active; if both were equal, nothing would change.
    /// </summary>
    private void ToggleStatPanel() => (statPanel.Active, podium.Active) = (podium.Active, statPanel.Active);
}
