namespace Hatchvale.Game.Services.Adverts;

/// <summary>The choice of back-end, and what each tells its network. The keys are never logged.</summary>
public sealed class AdvertSettings
{
    public MediationType MediationType { get; set; } = MediationType.PRIMARY;

    public string PrimaryPlatform { get; set; } = "primary";

    public string SdkKey { get; set; } = "";

    public string InterstitialAdUnitId { get; set; } = "interstitial";

    public string RewardedAdUnitId { get; set; } = "rewarded";

    public string SecondaryPlatform { get; set; } = "secondary";

    public string SecondaryKey { get; set; } = "";

    public string AnalyticsAppKey { get; set; } = "";
}
