using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Arena.Season;

/// <summary>One arena quest. It counts straight into its saved record.</summary>
public sealed class ArenaAchievement(ACD data)
{
    public AreanaAchievementType type => (AreanaAchievementType)data.t;

    public int level => Math.Clamp(data.l, 1, ArenaQuestTable.MAX_QUEST_LEVEL);

    public int quantityCompleted => data.q;

    /// <summary>The count that finishes the current level.</summary>
    public int require => ArenaQuestTable.Requirements(type)[level - 1];

    public int[] rewardStatus => data.r;

    /// <summary>How far the current level has come, from 0 to 1.</summary>
    public float order => (float)quantityCompleted / require;

    public int ClaimedPoints => ArenaQuestTable.PassPoints(type).Zip(rewardStatus).Sum(each => each.Second == RewardStatus.Claimed ? each.First : 0);

    public bool HasUnclaimed => rewardStatus.Contains(RewardStatus.Reached);

    public bool IsMax() => level == ArenaQuestTable.MAX_QUEST_LEVEL && quantityCompleted == require;

    /// <summary>Claims every level that has been reached.</summary>
    public void ClaimAll() => rewardStatus.AsSpan().Replace(RewardStatus.Reached, RewardStatus.Claimed);

    /// <summary>Counts one event, and answers whether it finished a level.</summary>
    public bool Increase()
    {
        if (data.q >= require || ++data.q < require)
            return false;
        if (rewardStatus[level - 1] == RewardStatus.Locked)
            rewardStatus[level - 1] = RewardStatus.Reached;
        AnalysticManager.LogCompleteArenaQuest(type, level);
        if (level < ArenaQuestTable.MAX_QUEST_LEVEL)
            (data.l, data.q) = (level + 1, 0);
        return true;
    }
}
