/*
 * Tests the daily quests: their table, how game events move their progress, how they pay, and when
 * a new day replaces them. Progress is driven through EnergyManager or by raising global events,
 * then read from Today or from the quest window. The test framework builds a new instance of this
 * class for each test, so none sees another's progress.
 */
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Game.Tests.Progression.Quests;

public sealed class DailyQuestTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    /// <summary>
    /// Looked up on each use, so checks after a restart read the current day's quests and not an
    /// earlier object.
    /// </summary>
    private static DailyQuestSave Today => QuestManager.Instance.Today;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_table_has_every_quest_and_can_fill_the_bar_without_the_arena()
    {
        Assert.Equal((int)DAILY_QUEST_TYPE.MAX_QUEST, Today.quest.Length);
        // The arena quests are left out, so a player who never enters it can still collect 140
        // points.
        var offline = Today.quest.Where(quest => quest.type is not (DAILY_QUEST_TYPE.WIN_PVP or DAILY_QUEST_TYPE.PLAY_PVP));
        Assert.True(offline.Sum(quest => quest.point) >= 140);
    }

    [Fact]
    public void Opening_pays_the_milestones_and_each_row_pays_once()
    {
        EnergyManager.Instance.ConsumeEnergy(25);

        // The first "continue" dismisses the reward that opening the window brings; only then can
        // the login row be claimed. Reopening rebuilds the rows from what was kept.
        game.Tap("home_quests").Tap("continue").DoubleTap("LOGIN/claim").Tap("continue").Tap("close").Tap("home_quests").Wait(1);

        Assert.Equal("25", game.TextOf("points"));
        // One spend of 25 arrives as a single event and is added whole, so progress may pass the
        // target of 20.
        Assert.Contains("25/20", game.TextOf("CONSUME_ENERGY"));
        Assert.Equal((1000 + 500, 100), (game.Kill().Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
    }

    [Fact]
    public void Only_matching_events_count_and_only_until_the_target()
    {
        var (moves, events) = (Today.quest[(int)DAILY_QUEST_TYPE.USE_MOVE_TYPE], GlobalEventManager.Instance);

        events.useMove.Raise(ELEMENT.NORMAL);
        Assert.Equal(0, moves.progress);

        // Nine matching moves exceed the target, and the surplus must not be counted.
        for (var i = 0; i < 9; i++)
            events.useMove.Raise((ELEMENT)moves.subType);
        events.attackEnemy.Raise(new DamageInfo { crit = true });

        Assert.Equal(moves.require, moves.progress);
        Assert.Equal((1, 0), (Today.quest[(int)DAILY_QUEST_TYPE.CRIT_ATTACK].progress, Today.quest[(int)DAILY_QUEST_TYPE.SUPER_ATTACK].progress));
    }

    /// <summary>
    /// Midnight falls between 14 and 16 hours after the test game's starting time.
    /// </summary>
    [Theory]
    [InlineData(14, 5)]
    [InlineData(16, 0)]
    public void A_new_day_begins_with_the_first_launch_after_midnight(int hoursLater, int progress)
    {
        EnergyManager.Instance.ConsumeEnergy(5);
        game.Clock.Now += TimeSpan.FromHours(hoursLater);

        game.Restart();

        Assert.Equal(progress, Today.quest[(int)DAILY_QUEST_TYPE.CONSUME_ENERGY].progress);
    }

    [Theory]
    [InlineData(DAILY_QUEST_TYPE.FEEDING, Const.SCENE_MONSTER)]
    [InlineData(DAILY_QUEST_TYPE.WIN_BATTLE, Const.SCENE_STORY)]
    [InlineData(DAILY_QUEST_TYPE.WIN_CHALLENGER, Const.SCENE_CHALLENGE)]
    public void Go_closes_the_window_and_leads_to_where_the_quest_is_done(DAILY_QUEST_TYPE quest, string scene)
    {
        game.Tap("home_quests").Tap("continue").Tap($"{quest}/go").WaitForScene(scene);

        Assert.False(game.IsVisible("dim"));
    }
}
