namespace Hatchvale.Game.Arena.Season;

// The arena pass: its level, and claiming its two tracks. Whoever calls checks the golden pass and saves.
public sealed partial class SeasonRankManager
{
    /// <summary>The pass points at which each level is reached, level 1 first.</summary>
    public static IReadOnlyList<int> passMileStone { get; } =
    [
        3_000, 8_000, 15_000, 24_000, 35_000, 50_000, 70_000, 95_000, 120_000, 150_000,
        190_000, 240_000, 300_000, 370_000, 450_000, 540_000, 640_000, 750_000, 870_000, 1_000_000,
    ];

    public int GetCurrentPassLevel()
    {
        var points = GetTotalArenaPassPoint();
        return passMileStone.Count(threshold => threshold <= points);
    }

    /// <summary>The points earned towards the next level, and how many it takes. The top level shows the last stretch, full.</summary>
    public (int Earned, int Needed) GetPassProgress()
    {
        var next = Math.Min(GetCurrentPassLevel(), ArenaPassRewards.Levels - 1);
        var (start, end) = (passMileStone.ElementAtOrDefault(next - 1), passMileStone[next]);
        return (Math.Min(GetTotalArenaPassPoint(), end) - start, end - start);
    }

    /// <summary>Marks the reached levels on both tracks. Claims and the month's roll-over see only marked levels.</summary>
    public void UpdatePassRewardStatus()
    {
        var level = GetCurrentPassLevel();
        foreach (var track in new[] { seasonData.freeRewardStatus, seasonData.VIPRewardStatus })
            track.AsSpan(0, Math.Min(level, track.Length)).Replace(RewardStatus.Locked, RewardStatus.Reached);
    }

    public bool GetFreeRewardStatus() => seasonData.freeRewardStatus.Contains(RewardStatus.Reached);

    public bool GetVIPRewardStatus() => seasonData.VIPRewardStatus.Contains(RewardStatus.Reached);

    public void ClaimAllFreeAvailablePassReward() => ClaimTrack(ArenaPassRewards.Free(), seasonData.freeRewardStatus);

    public void ClaimAllVIPAvailablePassReward() => ClaimTrack(ArenaPassRewards.Vip(), seasonData.VIPRewardStatus);

    public bool IsGoldenPass() => seasonData.isGolden == 1;

    public void ActiveGoldenPass() => seasonData.isGolden = 1;

    private static void ClaimTrack(List<Item> rewards, int[] statuses)
    {
        List<Item> due = [.. RewardStatus.Unclaimed(rewards, statuses)];
        if (due.Count == 0)
            return;
        statuses.AsSpan().Replace(RewardStatus.Reached, RewardStatus.Claimed);
        PlayerData.Instance.AddItems(due);
        UIManager.Instance.ShowReward(due);
    }
}
