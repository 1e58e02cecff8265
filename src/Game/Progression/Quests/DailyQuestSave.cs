using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Progression.Quests;

/// <summary>One day's quests, and the point bar that they fill.</summary>
public sealed class DailyQuestSave
{
    public const int MilestoneCount = 7;

    public string dayString = "";

    /// <summary>Indexed by quest type.</summary>
    public DailyQuest[] quest = [];

    /// <summary>Each milestone's reward, fixed when the day is built.</summary>
    public Item[] reward = [];

    public int point;
    public bool[] claimReward = new bool[MilestoneCount];

    /// <summary>The points at which each milestone is paid.</summary>
    public static IReadOnlyList<int> Thresholds { get; } = [10, 20, 40, 60, 80, 100, 140];

    public DateTime? day => DateText.Parse(dayString);

    public static DailyQuestSave NewDay(IReadOnlyDictionary<DAILY_QUEST_TYPE, DailyQuestConfig> table, int level) => new()
    {
        dayString = DateText.Moment(Clock.Now.Date),
        quest = [.. table.Select(row => new DailyQuest { type = row.Key, require = row.Value.require, point = row.Value.point })],
        reward =
        [
            new(ITEM.GOLD, Math.Min(50 * level + 950, short.MaxValue)),
            new(ITEM.CELL, 5 * level + 95),
            new(ITEM.GOLD_EVENT, 5 * level + 95),
            Item.Stone(RandomElement()),
            new(ITEM.GEM, level / 2 + 10),
            Item.Egg(EggFor(level)),
            new(ITEM.GEM, level / 2 + 50),
        ],
    };

    public static ELEMENT RandomElement() => (ELEMENT)Rng.Rules.Range((int)ELEMENT.BUG, (int)ELEMENT.DRAGON + 1);

    public bool HasErrorData() => reward is [] or [{ t: ITEM.GOLD, q: 0 }, ..];

    /// <summary>Puts the points of every finished quest on the bar.</summary>
    public void ClaimQuest()
    {
        foreach (var finished in quest.Where(each => each.IsUnclaimed()))
        {
            finished.complete = true;
            point += finished.point;
            AnalysticManager.LogClaimDailyEachQuest(finished.type);
        }
    }

    /// <summary>Marks the milestones that the bar has reached as paid, and returns their rewards for the caller to grant.</summary>
    public List<Item> ClaimReward()
    {
        var reached = Enumerable.Range(0, MilestoneCount).Where(k => point >= Thresholds[k] && !claimReward[k]).ToList();
        foreach (var k in reached)
        {
            claimReward[k] = true;
            AnalysticManager.LogClaimDailyQuest(k);
        }

        return reached.ConvertAll(k => reward[k]);
    }

    private static EGG_TYPE EggFor(int level) => level switch
    {
        < 5 => EGG_TYPE.RARE,
        < 15 => EGG_TYPE.ALPHA,
        < 25 => EGG_TYPE.FANTASTIC,
        < 40 => EGG_TYPE.MYTHICAL,
        _ => EGG_TYPE.LEGENDARY,
    };
}
