namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>A month's check-in calendar, as the operator publishes it.</summary>
public sealed class DailyRewardConfig
{
    public string id = "";
    public List<DailyReward> rewardList = [];

    /// <summary>Granted once, for checking in on enough days.</summary>
    public List<Item> bonus = [];

    public bool HasData() => id.Length > 0;
}
