/*
 * Builds what the hatching popup shows, in three layers: the prompt to tap, the revealed parts and
 * the pity line. Build makes the layers once, the first two of them empty. Show then puts the
 * Prompt into tapToOpen, and Reveal adds the headline, the cards and the choices to the revealed
 * layer one after another. The static builders work only from what they are given, while Choices
 * needs the popup itself to sell or to close.
 */
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Eggs;

public sealed partial class OpenEggPopup
{
    private const float CardWidth = 440;

    private readonly Node tapToOpen = new();
    private readonly Node revealed = new Node().Sized(1920, 1080).Padded(Space.Huge + Space.Large, Space.Large);
    private readonly PityLine pity = new();

    protected override Node Build() => new Node { tapToOpen, revealed, pity.Anchored(Anchor.TopRight).Spaced(Space.Large) };

    /// <summary>
    /// The title and the pulsing hint sit inside the button that runs onTap. Reveal switches the
    /// layer around it off as its first step, so the prompt is gone before the egg cracks.
    /// </summary>
    private static Node Prompt(EGG_TYPE eggType, Action onTap)
    {
        var hint = Labels.Title("tap_to_open").Colored(Palette.Gold).Anchored(Anchor.Bottom).Spaced(Space.Huge);
        hint.ScaleTo(1.08f, 0.7f, Ease.InOutSine).Loop(swing: true);
        var title = new Ribbon(Labels.Title().Saying(HatchTexts.EggName(eggType))).Anchored(Anchor.Top).Spaced(Space.Large);
        return Buttons.Anywhere(onTap).Named("hatch").Holding(title, hint);
    }

    private static Node Headline(MonsterStoredData monster) => new Column
    {
        Labels.Banner().Saying(monster.GetName()).Colored(Palette.Text),
        new Row(Space.Small) { Icons.Of(monster.rarity).ToImage(IconSize.Large), Labels.Title().Saying(HatchTexts.Rarity(monster.rarity)) }
            .Anchored(Anchor.Center),
    }.Anchored(Anchor.Top).Nudged(0, -Space.Small);

    /// <summary>
    /// The species gives one line for each of its elements, so the card's height varies; the
    /// persona and the combat power follow.
    /// </summary>
    private static Node StatCard(MonsterStoredData monster) => Card("hatch_newborn", Anchor.Left,
    [
        .. GameData.Species(monster.raceId).element.Select(element => Fact(Icons.Of(element), ItemCatalogue.NameOf(element))),
        Fact(Stats.Icon((int)monster.persona), Localization.Get(Stats.Key(monster.persona))),
        Fact(Icons.Ui("power"), Localization.Get("power2") + PanelPowerup.Format(GameData.GetMonsterStats(monster).GetCombatPower())),
    ]);

    private static Node GoodsCard(OpenEggResult result) =>
        Card("hatch_goods", Anchor.Right, [UIItem.RowOf(result.Goods, size: 184).Padded(0, Space.Medium)]);

    private static Node Card(string titleKey, Anchor side, Node[] lines) =>
        Panels.Main().Wide(CardWidth).Anchored(side).Holding(new Column(Space.Small) { Labels.Heading(titleKey).Colored(Palette.Gold), lines });

    private static Node Fact(Picture icon, string text) =>
        Panels.Well().Padded(Space.Small, Space.Tiny).Holding(new Row(Space.Small) { icon.ToImage(), Labels.Amount().Saying(text).Left().Grow() });

    /// <summary>
    /// Claiming only closes the popup, because Hatchery.Hatch has already granted the monster and
    /// the goods. Selling goes through SellMonsterPopup, and this popup closes only after the sale,
    /// with the price as its closing reward.
    /// </summary>
    private Node Choices(MonsterStoredData monster) => new Row(Space.Large)
    {
        Buttons.Danger("monster_sell", () => SellMonster(monster), Icons.Of(ITEM.GOLD)).Wide(340).Named("sell"),
        Buttons.Main("claim", Hide).Wide(340),
    }.Anchored(Anchor.Bottom);
}
