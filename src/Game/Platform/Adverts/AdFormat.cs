namespace Hatchvale.Game.Platform.Adverts;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}
