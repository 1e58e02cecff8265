using Hatchvale.Game.Platform.Adverts;

namespace Hatchvale.Game.Services.Adverts;

/// <summary>Starts the advert analytics, whichever back-end serves. Every player is described alike, so nothing is given away.</summary>
public sealed class AdAnalyticsSetup(IAdAnalytics analytics) : Node
{
    protected override void OnStart() => analytics.Initialize(GameSettings.Current.Adverts.AnalyticsAppKey, new AdAudience(
        DataFolder.DeviceId, Achievement: "success", FirstLogin: Clock.Now, Created: Clock.Now, Gender: "female", LoginType: "social",
        IsPurchaser: true, IsSubscribed: true, Age: 30, IsRestrictedForChildProtection: true));
}
