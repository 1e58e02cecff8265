/*
 * Builds the card once, when it is constructed, from the quest's state at that moment. The bar,
 * stars and reward get plain values, so a quest that has since counted or been claimed needs a new
 * card.
 */
using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Arena.Quests;

/// <summary>One arena quest: its current level's goal, progress and pass points, and a star for each finished level.</summary>
internal sealed class UIItemArenaQuest : Panel
{
    public UIItemArenaQuest(ArenaAchievement quest) : base(quest.HasUnclaimed ? Surfaces.ChosenCard : Surfaces.Card)
    {
        (Name, Height, Padding) = (quest.type.ToString(), 184, new Insets(Space.Medium, Space.Small));
        Add(new Row(Space.Medium)
        {
            ArenaQuestLook.Icon(quest.type).ToImage(IconSize.Large + Space.Medium),
            new Column(Space.Tiny)
            {
                Labels.Amount().Localize(() => ArenaQuestLook.Title(quest.type, quest.level)).Left().Grow(),
                new Bar(quest.IsMax() ? Palette.Health : Palette.Mana).Show(quest.quantityCompleted, quest.require),
                new Row { Stars(quest.IsMax() ? quest.level : quest.level - 1), new Spacer(), Reward(quest) }.Tall(IconSize.Small + Space.Tiny),
            }.Grow(),
        });
    }

    /// <summary>
    /// The current level gets its star only once the quest is maxed: at level 3 two of five are
    /// filled, and with level 5 complete all five.
    /// </summary>
    private static IEnumerable<Image> Stars(int finished) => Enumerable.Range(0, ArenaQuestTable.MAX_QUEST_LEVEL)
        .Select(index => index < finished ? "star" : "star-empty")
        .Select(glyph => Icons.Ui(glyph).ToImage(IconSize.Small).Named(glyph));

    /// <summary>
    /// Shows what the current level will give, from a table that starts at level 1: BATTLE_WIN at
    /// level 2 shows +6000.
    /// </summary>
    private static Node Reward(ArenaAchievement quest) => quest.IsMax()
        ? Labels.Amount("completed").Colored(Palette.Good)
        : new PriceTag(IconSize.Small + Space.Tiny).Show(Icons.Menu("pass"), $"+{ArenaQuestTable.PassPoints(quest.type)[quest.level - 1]}");
}
