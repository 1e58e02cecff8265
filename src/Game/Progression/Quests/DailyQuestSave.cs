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

    public DateTime? day => DateText.Parse(dayString);

    public bool HasErrorData() => reward is [] or [{ t: ITEM.GOLD, q: 0 }, ..];
}
