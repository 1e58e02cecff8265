/*
 * Lays out the level-up page and makes the content that Init puts on it. Build places statsAdd, so
 * the constructor must assign that first. After that, ShowLevel and ShowStones update the bar and
 * the stone row in place, while nextStep is refilled with a level-up offer, an evolution choice or
 * the mark for the top level.
 */
using Hatchvale.Game.Monsters.Moves;
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Game.Monsters.LevelUp;

public sealed partial class MonsterUpgradeUI
{
    private readonly Label currentMonsterLevel = Labels.Heading().Left().Colored(Palette.Gold);
    private readonly Label txtCurrentLevel = Labels.Tag();
    private readonly Label txtNxtLevel = Labels.Tag();
    private readonly Bar bar = new(Palette.Gold, height: 32);
    private readonly Panel nextStep = Panels.Card();
    private readonly Row stones = new() { Name = "stones" };

    private static Node MaxLevelMark() => new Column(Space.Small)
    {
        new Node { Celebration.Glow(Palette.Highlight.WithAlpha(0.5f), size: 320), Icons.Ui("crown").ToImage(IconSize.Huge) },
        Labels.Title("level_max").Colored(Palette.Gold),
        Labels.Note("level_max_des"),
    }.Anchored(Anchor.MiddleBand);

    /// <summary>
    /// PopUp serves as the card's tap callback, so it receives the card itself as the node to open
    /// above.
    /// </summary>
    private static Node NewMove(BaseSkillStats move) => new Column(Space.Tiny)
    {
        Labels.Amount("level_up_new_move").Colored(Palette.Good),
        new MoveCard(MoveInfoUI.PopUp).Init(move),
    };

    /// <summary>
    /// A stone the player has none of stays in the row, dimmed to 0.4, so each element keeps its
    /// place.
    /// </summary>
    private static Node StoneCounter(ELEMENT element)
    {
        var stone = Item.Stone(element);
        var held = Player.GetItemQuantity(stone);
        return new Node
        {
            Icons.Of(stone).ToImage().With(icon => icon.Opacity = held > 0 ? 1 : 0.4f),
            Labels.Tag().Saying(Utilss.GetKMBNumber(held)).Anchored(Anchor.BottomRight).Nudged(0, Space.Tiny / 2),
        }.Grow();
    }

    private void Build() => Add(
    [
        new Row(Space.Small) { currentMonsterLevel.Wide(IconSize.Huge), txtCurrentLevel, bar.Grow(), txtNxtLevel }.Tall(IconSize.Small),
        new Row(Space.Small) { statsAdd.Grow(), nextStep.Wide(408) }.Grow(),
        Panels.Well().Padded(Space.Small, Space.Tiny / 2).Holding(stones),
    ]);

    private void ShowLevel(float seconds)
    {
        // Level 20 lies in the band from 15 to 30 with a share of 5 / 15, so the bar is a third
        // full. At level 15 the next band begins and the bar is empty again.
        var (from, to, share) = Growth.Band(Monster.level);
        (currentMonsterLevel.Text, txtCurrentLevel.Text, txtNxtLevel.Text) = ($"Lv {Monster.level}", $"{from}", $"{to}");
        bar.FillTo(share, seconds);
    }

    /// <summary>
    /// GetValues sorts by value, so Skip(1) leaves out the lowest ELEMENT.
    /// </summary>
    private void ShowStones() => stones.Refill(Enum.GetValues<ELEMENT>().Skip(1).Select(StoneCounter));

    /// <summary>
    /// Price, levels and move are read once, here, so the offer has to be built anew after each
    /// level; ILevelUp does that by calling Init at its end.
    /// </summary>
    private Column LevelUpOffer()
    {
        // The price shown is the price paid, so the device's free level-up shows as free.
        var (gold, cells) = Growth.PriceOf(Monster);
        // NextMove gives a move only when the next level is a multiple of LevelsPerMove; other
        // levels show the level-up icon in its place.
        var gain = Growth.NextMove(Monster) is { } move
            ? NewMove(move)
            : new Node { Celebration.Glow(Palette.Highlight.WithAlpha(0.45f), size: 240), Icons.Menu("level-up").ToImage(IconSize.Huge) };
        return new Column(Space.Small)
        {
            new Row(Space.Small)
            {
                Labels.Title().Saying(Monster.level),
                Icons.Ui("next").ToImage(IconSize.Small),
                Labels.Title().Saying(Monster.level + 1).Colored(Palette.Gold),
            }.Anchored(Anchor.Center),
            gain.Anchored(Anchor.MiddleBand).Grow(),
            Panels.Well().Padded(Space.Tiny).Holding(new Row
            {
                new PriceTag(ITEM.GOLD, gold).Named("price-gold").Grow(),
                new PriceTag(ITEM.CELL, cells).Named("price-cells").Grow(),
            }),
            Buttons.Main("level_up", LevelUp).Anchored(Anchor.Fill).Holding(new TutorialElement(TutorialTarget.Monster_BtnUpgrade)),
        };
    }
}
