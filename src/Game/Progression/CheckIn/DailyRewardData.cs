namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>A month's check-ins in the older layout; <see cref="DailyRewardData2"/> replaced it.</summary>
public sealed class DailyRewardData
{
    public string monthID = "";
    public int month;
    public List<DailyRewardStatus> data = [];
    public int claimedBonus;
}
