/*
 * Fills the information page for the monster on show. The constructor places the boards once; Init
 * works the stats out a single time and hands the same result to the list, the chart and the
 * matchups, then rebuilds the trait pills. The boards are given values rather than the view, so a
 * change to the stats appears here only after another Init.
 */
using Hatchvale.Game.Monsters.LevelUp;
using Hatchvale.Game.Monsters.Moves;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Detail;

/// <summary>The information page: rarity, persona, stats, element matchups and the equipped moves.</summary>
public sealed class SummaryBoard : ActionTab
{
    private const float BoardHeight = 376;

    private readonly Row traits = new(Space.Small);
    private readonly StatList stats = new();
    private readonly PolygonStatBoard chart = new(BoardHeight - Space.Large, showsValues: false);
    private readonly ElementMatchups matchups = new(iconsPerRow: 5, IconSize.Medium);
    private readonly MoveSlots moveSet = new(MoveInfoUI.PopUp);

    public SummaryBoard(MonsterViewUI view) : base(view) => Add(
    [
        traits.Tall(IconSize.Medium),
        new Row(Space.Small)
        {
            Panels.Well().Grow().Holding(new Row(Space.Small) { stats.Grow(), chart }),
            matchups.Wide(344),
        }.Grow(),
        moveSet,
    ]);

    public override void Init()
    {
        var values = GameData.GetMonsterStats(Monster);
        stats.Show(values, Monster.persona);
        chart.Init(values);
        matchups.Show(values.element);
        moveSet.Show(Monster);
        traits.Refill(Traits());
    }

    private static Node Trait(Picture icon, Label text) =>
        Panels.Pill().Padded(new Insets(Space.Small, 0, Space.Medium, 0)).Holding(new Row(Space.Tiny) { icon.ToImage(IconSize.Small), text });

    private IEnumerable<Node> Traits()
    {
        var rarity = Monster.rarity;
        var rarityName = Labels.Amount().Localize(() => ItemCatalogue.NameOf(rarity).ToUpperInvariant());
        yield return Trait(Icons.Of(rarity), rarityName.Colored(Palette.Lettering(rarity)));
        // A persona's number is also the index of the stat it favours, so the pill borrows that
        // stat's icon and key. StatUI relies on the same match to colour the value.
        yield return Trait(Stats.Icon((int)Monster.persona), Labels.Amount(Stats.Key(Monster.persona)).Colored(Palette.Good));
        // Takes up the free width, which pushes the evolution pill to the far end.
        yield return new Spacer();
        // Without an evolution level there is no pill. The icon is that of the next form, so a
        // species at form 1 shows "form-2".
        if (Growth.EvolutionLevel(Monster) is { } level)
            yield return Trait(Icons.Ui($"form-{GameData.Species(Monster.raceId).form + 1}"), Labels.Tag("require_evolve", level));
    }
}
