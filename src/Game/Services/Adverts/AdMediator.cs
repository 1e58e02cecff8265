/*
 * Runs the life of adverts in two slots, one interstitial and one rewarded. A request enters
 * through TryShow, and each later step comes back as a report to Handle, which takes down the
 * overlay, lets the subclass's Answer deal with the callbacks, and then retries, pauses, resumes
 * or reloads. The callbacks live in the slot and are taken out when used, so one request cannot
 * run the same callback twice.
 */
using Hatchvale.Game.Platform.Adverts;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Services.Adverts;

/// <summary>What both back-ends do: keep an advert of each format loaded, stop the game while one shows, and answer each request once.</summary>
public abstract class AdMediator(IAdNetwork network, AdvertSettings settings) : Node
{
    protected static readonly (string, object) Currency = ("currency", "USD");

    private const int MostRetryDoublings = 6;

    private readonly AdSlot interstitial = new(AdFormat.Interstitial, settings.InterstitialAdUnitId);
    private readonly AdSlot rewarded = new(AdFormat.Rewarded, settings.RewardedAdUnitId);

    protected IAdNetwork Network => network;

    protected AdvertSettings Settings => settings;

    public void ShowInterstitialAd(Action? success, Action? failed)
    {
        if (TryShow(interstitial, success, failed))
            AnalysticManager.LogWatchInter();
    }

    public void ShowRewardVideoAd(Action? success, Action? failed, WatchVideoRewardType type)
    {
        if (TryShow(rewarded, success, failed))
            AnalysticManager.LogWatchVideo(type);
    }

    protected sealed override void OnCreate()
    {
        // Both subscriptions come before StartNetwork, so that a report raised during start-up is
        // heard.
        network.Reported.Subscribe(this, Handle);
        network.Paid.Subscribe(this, OnPaid);
        StartNetwork();
    }

    protected abstract void StartNetwork();

    /// <summary>Tells the caller what a report means for them. The two services differ in that.</summary>
    protected abstract void Answer(AdSlot slot, AdEvent happened);

    protected abstract void OnPaid(AdImpression impression);

    /// <summary>Unlike other events, these do not wait for the cloud services.</summary>
    protected static void ReportRevenue(string platform, AdImpression impression, params (string, object)[] amount)
    {
        (string, object)[] parameters =
        [
            ("ad_platform", platform), ("ad_source", impression.Network), ("ad_unit_name", impression.Unit), ("ad_format", impression.Format),
            .. amount,
        ];
        CloudAnalyticsManager.LogEvent("paid_ad_impression", parameters);
        CloudAnalyticsManager.LogEvent("ad_impression", parameters);
    }

    protected void LoadBothFormats()
    {
        Load(interstitial);
        Load(rewarded);
    }

    private static void HideOverlay(AdSlot slot)
    {
        // A failed background load passes through here too, with no overlay of its own, so the
        // flag decides whether there is one to hide.
        if (slot.HoldsOverlay)
            UIManager.Instance.HideLoading();
        slot.HoldsOverlay = false;
    }

    /// <summary>
    /// Returns true once the network has been asked to show the advert, and the callers log a watch
    /// on that. If none is ready, the failure callback is queued for the next frame and a load
    /// begins.
    /// </summary>
    private bool TryShow(AdSlot slot, Action? success, Action? failed)
    {
        // Replaces the callbacks of any earlier request and clears IsWatched, so that an old view
        // cannot earn this request a success.
        slot.Begin(success, failed);
        if (!network.IsReady(slot.Format))
        {
            slot.QueueFailure();
            Load(slot);
            return false;
        }

        UIManager.Instance.ShowLoading();
        slot.HoldsOverlay = true;
        network.Show(slot.Format);
        return true;
    }

    private void Load(AdSlot slot)
    {
        // Drops a retry still waiting under this format's name, so that its timer does not start
        // another load after this one.
        this.Cancel(slot.Format.ToString());
        if (!network.IsReady(slot.Format))
            network.Load(slot.Format, slot.Unit);
    }

    private void Handle(AdReport report)
    {
        Log.Info($"{report.Format} advert: {report.Event} {report.Reason}".TrimEnd());
        var slot = report.Format == AdFormat.Rewarded ? rewarded : interstitial;

        // The overlay goes first: a caller who is answered at once may raise one of their own.
        if (report.Event is AdEvent.LoadFailed or AdEvent.ShowFailed or AdEvent.Rewarded or AdEvent.Closed)
            HideOverlay(slot);
        // Must run before Finish, which forgets both callbacks and reads the IsWatched that Answer
        // may set.
        Answer(slot, report.Event);
        switch (report.Event)
        {
            case AdEvent.Loaded:
                slot.FailedLoads = 0;
                break;
            case AdEvent.LoadFailed:
                RetryLater(slot);
                break;
            case AdEvent.Opened:
                Time.Scale = 0;
                break;
            case AdEvent.ShowFailed:
                Finish(slot);
                break;
            case AdEvent.Closed:
                Time.Scale = 1;
                Finish(slot);
                break;
        }
    }

    private void RetryLater(AdSlot slot)
    {
        // The count rises before it is used, so the waits are 2, 4, 8, 16, 32 and then 64 seconds
        // for every further failure, until a Loaded report sets it back to 0.
        var seconds = 1 << Math.Min(MostRetryDoublings, ++slot.FailedLoads);
        this.After(Wait.RealSeconds(seconds), () => Load(slot), slot.Format.ToString());
    }

    private void Finish(AdSlot slot)
    {
        // Pays a watched advert whose success has not been taken yet. Forget then drops what is
        // left, while a callback already queued still runs.
        if (slot.IsWatched)
            slot.QueueSuccess();
        slot.Forget();
        Load(slot);
    }
}
