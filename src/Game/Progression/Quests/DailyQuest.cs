namespace Hatchvale.Game.Progression.Quests;

/// <summary>One of the day's quests.</summary>
public sealed class DailyQuest
{
    public DAILY_QUEST_TYPE type;

    /// <summary>The element that an element quest asks for; 0 until it is drawn.</summary>
    public int subType;

    public int require;
    public int progress;
    public int point;

    /// <summary>Whether its points are on the bar.</summary>
    public bool complete;

    /// <summary>Whether its own reward has been taken.</summary>
    public bool claimed;

    public bool IsReached => progress >= require;

    public bool AsksForElement => type is DAILY_QUEST_TYPE.USE_MONSTER_TYPE or DAILY_QUEST_TYPE.USE_MOVE_TYPE;

    public bool IsUnclaimed() => IsReached && !complete;
}
