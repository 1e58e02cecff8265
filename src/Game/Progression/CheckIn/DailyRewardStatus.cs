namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>Where one day of the check-in calendar stands.</summary>
public enum DailyRewardStatus
{
    Locked,
    Claimable,
    Claimed,
    Missed,
}
