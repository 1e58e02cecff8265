namespace Hatchvale.Game.Arena.Season;

/// <summary>The values in the status arrays of quest levels and pass levels.</summary>
public static class RewardStatus
{
    public const int Locked = -1;
    public const int Reached = 0;
    public const int Claimed = 1;

    public static int[] AllLocked(int levels) => [.. Enumerable.Repeat(Locked, levels)];

    /// <summary>The rewards whose levels have been reached and not claimed.</summary>
    public static IEnumerable<Item> Unclaimed(List<Item> rewards, int[] statuses) =>
        rewards.Zip(statuses).Where(level => level.Second == Reached).Select(level => level.First);
}
