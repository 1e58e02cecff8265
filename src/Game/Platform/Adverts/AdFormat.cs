namespace Hatchvale.Game.Platform.Adverts;

/// <summary>An advert that comes between screens, or one that the player asks for to earn something.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
