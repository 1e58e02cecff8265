/*
 * Begins loading straight after initializing, without waiting for a report. A Rewarded report
 * queues the success, while Ended marks the video as watched, so that Finish can still pay on
 * closing if no reward was reported. Queuing takes the callback out of the slot, so the two routes
 * together pay a request once.
 */
using Hatchvale.Game.Platform.Adverts;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Services.Adverts;

/// <summary>The back-end that pays a reward as soon as it is granted, and adds up what adverts earn.</summary>
public sealed class SecondaryAdMediator(IAdNetwork network, AdvertSettings settings) : AdMediator(network, settings)
{
    private const string UnreportedRevenueKey = "TroasCache";
    private const double SmallestReportedRevenue = 0.01;

    protected override void StartNetwork()
    {
        Network.Initialize(
            Settings.SecondaryKey,
            ("child_directed", "true"),
            ("child_directed", "false"),
            ("child_directed_treatment", "false"),
            ("under_age", "false"),
            ("age_restricted_user", "true"),
            ("cache", "IMAGE"));
        LoadBothFormats();
    }

    protected override void Answer(AdSlot slot, AdEvent happened)
    {
        switch (slot.Format, happened)
        {
            case (AdFormat.Rewarded, AdEvent.Ended):
                slot.IsWatched = true;
                break;
            case (AdFormat.Rewarded, AdEvent.Rewarded):
                slot.QueueSuccess();
                break;
            case (AdFormat.Rewarded, AdEvent.ShowFailed) or (AdFormat.Interstitial, AdEvent.LoadFailed):
                // Runs the callback inside the report instead of on the next frame; Handle has
                // already hidden the overlay.
                slot.FailAtOnce();
                break;
            case (AdFormat.Interstitial, AdEvent.ShowFailed):
                slot.QueueFailure();
                break;
            // Without a success callback this case is passed over, and the interstitial timer is
            // not reset either.
            case (AdFormat.Interstitial, AdEvent.Closed) when slot.AwaitsSuccess:
                slot.QueueSuccess();
                MediationManager.Instance.ResetTimerInter();
                break;
        }
    }

    protected override void OnPaid(AdImpression impression)
    {
        // Without a revenue figure, nothing is reported or added up.
        if (impression.Revenue is not { } revenue)
            return;
        ReportRevenue(Settings.SecondaryPlatform, impression, Currency, ("value", revenue));
        AddUp(revenue);
    }

    /// <summary>
    /// Small earnings wait in the preferences until their sum reaches 0.01. Two of 0.004 are stored
    /// as 0.008; a third makes 0.012, which is reported, and the stored sum returns to 0.
    /// </summary>
    private static void AddUp(double revenue)
    {
        var sum = (float)(Preferences.GetFloat(UnreportedRevenueKey) + revenue);
        var isWorthReporting = sum >= SmallestReportedRevenue;
        if (isWorthReporting)
            AnalysticManager.LogDailyAdImpress(sum);
        Preferences.SetFloat(UnreportedRevenueKey, isWorthReporting ? 0 : sum);
    }
}
