namespace Hatchvale.Game.Platform.Adverts;

/// <summary>An advert network's own analytics service.</summary>
public interface IAdAnalytics
{
    void Initialize(string appKey, AdAudience audience);
}
