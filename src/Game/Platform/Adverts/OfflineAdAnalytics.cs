namespace Hatchvale.Game.Platform.Adverts;

/// <summary>Stands in for an advert network's analytics. House adverts have no one to report to, so it only notes that it was started.</summary>
public sealed class OfflineAdAnalytics : IAdAnalytics
{
    public void Initialize(string appKey, AdAudience audience) => Log.Info("Advert analytics started; nothing is sent.");
}
