namespace Hatchvale.Game.Arena.Season;

/// <summary>The player's standing in the arena season, which lasts one calendar month.</summary>
public sealed class SeasonData
{
    public int rankPoint;
    public int oldRankPoint;
    public int passPoint;
    public int oldPassLevel;
    public int loseStreak;
    public int winStreak;
    public int month = Clock.Now.Month;
    public int day = Clock.Now.Day;

    /// <summary>1 once the pass's VIP track is activated.</summary>
    public int isGolden;

    /// <summary>The players who have already changed the rank points today.</summary>
    public List<string> dailyOpponents = [];

    public List<ACD> mArenaPassAchievements = NewQuests();
    public int[] freeRewardStatus = RewardStatus.AllLocked(ArenaPassRewards.Levels);
    public int[] VIPRewardStatus = RewardStatus.AllLocked(ArenaPassRewards.Levels);
    public int totalWin;
    public int totalLose;

    /// <summary>Rolls over to a new month or day. A month or day of 0 was never stamped, and expires nothing.</summary>
    public void CheckExpire(PlayerData owner)
    {
        var today = Clock.Now;
        if (month != 0 && month != today.Month)
        {
            BackupOldData(owner);
            StartSeason();
        }

        if (day != 0 && day != today.Day)
            dailyOpponents = [];
        (month, day) = (today.Month, today.Day);
    }

    private static List<ACD> NewQuests() =>
        [.. Enum.GetValues<AreanaAchievementType>().Select(type => new ACD((int)type, ArenaQuestTable.MAX_QUEST_LEVEL))];

    /// <summary>Keeps the pass rewards that were reached and not claimed.</summary>
    private void BackupOldData(PlayerData owner)
    {
        owner.oldReward = [.. RewardStatus.Unclaimed(ArenaPassRewards.Free(), freeRewardStatus)];
        if (isGolden == 1 && owner.vd.IsVIPLevelReached(ArenaPassRewards.VIP_REQUIRE))
            owner.oldReward.AddRange(RewardStatus.Unclaimed(ArenaPassRewards.Vip(), VIPRewardStatus));
    }

    private void StartSeason()
    {
        oldRankPoint = rankPoint;
        rankPoint = passPoint = oldPassLevel = isGolden = totalWin = totalLose = 0;
        dailyOpponents = [];
        mArenaPassAchievements = NewQuests();
        freeRewardStatus = RewardStatus.AllLocked(ArenaPassRewards.Levels);
        VIPRewardStatus = RewardStatus.AllLocked(ArenaPassRewards.Levels);
    }
}
