using Hatchvale.Game.Platform.Adverts;
using Hatchvale.Game.Services.Adverts;

namespace Hatchvale.Workbench.Screens;

/// <summary>The house advert, while it counts down and when it has ended.</summary>
internal sealed class AdvertShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(HouseAdvert), AskForVideo) { Settle = 2 },
        new($"{nameof(HouseAdvert)}-watched", AskForVideo) { Settle = HouseAdvert.RewardedSeconds + 1 },
    ];

    private static void AskForVideo(TestGame game) => MediationManager.Instance.ShowRewardVideoAd(null, null, WatchVideoRewardType.EGG);
}
