namespace Hatchvale.Game.Services.Adverts;

/// <summary>What a rewarded video is watched for. Only analytics cares.</summary>
public enum WatchVideoRewardType
{
    ENERGY,
    EGG,
    X2Reward,
    REVIVE,
}
