using Hatchvale.Game.Platform.Adverts;

namespace Hatchvale.Game.Services.Adverts;

/// <summary>The one way to ask for an advert. It paces the interstitials and hands requests to the chosen back-end.</summary>
public sealed class MediationManager : SingletonComponent<MediationManager>
{
    /// <summary>The game seconds for which interstitials are held back.</summary>
    public const float MaxLoadInter = 180;

    private const int FirstInterstitialLevel = 5;
    private const int BattlesPerInterstitial = 3;

    private AdMediator? mediator;

    public IAdNetwork Network { get; } = new HouseAdNetwork();

    /// <summary>"Battle" from the set-up of a battle until the next request for an interstitial.</summary>
    public string previousSceneName { get; set; } = "";

    /// <summary>The finished battles that count towards an interstitial.</summary>
    public int tryShowInterCount { get; set; }

    public float currentLoadInter { get; private set; } = MaxLoadInter;

    /// <summary>Shows an interstitial if one is due and loaded. When none is, neither callback runs.</summary>
    public void ShowInterstitialAd(Action? success = null, Action? failed = null)
    {
        if (CanShowAds() && Network.IsReady(AdFormat.Interstitial))
            mediator?.ShowInterstitialAd(success, failed);
        previousSceneName = "";
    }

    /// <summary>Shows a rewarded video and answers on a later frame. When the player closes it early, neither callback runs.</summary>
    public void ShowRewardVideoAd(Action? success, Action? failed, WatchVideoRewardType type) => mediator?.ShowRewardVideoAd(success, failed, type);

    public void ResetTimerInter() => currentLoadInter = MaxLoadInter;

    protected override void OnStart()
    {
        var settings = GameSettings.Current.Adverts;
        mediator = settings.MediationType switch
        {
            MediationType.PRIMARY => new PrimaryAdMediator(Network, settings),
            MediationType.SECONDARY => new SecondaryAdMediator(Network, settings),
            _ => null,
        };
        mediator?.AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (currentLoadInter > 0)
            currentLoadInter -= Time.Delta;
    }

    private bool CanShowAds() =>
        previousSceneName is "Battle" or "PvP Battle"
        && PlayerData.Instance.GetLevel() >= FirstInterstitialLevel
        && tryShowInterCount % BattlesPerInterstitial == 0
        && !PlayerData.Instance.IsRemoveAds()
        && currentLoadInter <= 0;
}
