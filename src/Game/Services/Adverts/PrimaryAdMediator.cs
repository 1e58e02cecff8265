/*
 * Loads nothing until the network reports that it is initialized. A granted reward only marks the
 * slot as watched, and the base class's Finish queues the success once the video closes.
 */
using Hatchvale.Game.Platform.Adverts;

namespace Hatchvale.Game.Services.Adverts;

/// <summary>The back-end that waits for its service before loading, and pays a reward when the video has closed.</summary>
public sealed class PrimaryAdMediator(IAdNetwork network, AdvertSettings settings) : AdMediator(network, settings)
{
    private bool isSdkInited;

    protected override void StartNetwork()
    {
        // Subscribed before Initialize, so that a network which is ready at once is still heard.
        Network.Initialized.Subscribe(this, OnInitialized);
        Network.Initialize(Settings.SdkKey);
    }

    protected override void Answer(AdSlot slot, AdEvent happened)
    {
        switch (slot.Format, happened)
        {
            case (_, AdEvent.LoadFailed or AdEvent.ShowFailed) or (AdFormat.Interstitial, AdEvent.Closed):
                slot.QueueFailure();
                break;
            case (AdFormat.Rewarded, AdEvent.Rewarded):
                // Game time resumes at the reward, without waiting for the Closed report.
                Time.Scale = 1;
                slot.IsWatched = true;
                break;
        }
    }

    protected override void OnPaid(AdImpression impression) =>
        ReportRevenue(Settings.PrimaryPlatform, impression, ("value", impression.Revenue ?? 0), Currency);

    private void OnInitialized()
    {
        // Only the first report starts the loads; a repeated one is ignored.
        if (isSdkInited)
            return;
        isSdkInited = true;
        LoadBothFormats();
    }
}
