using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Progression.Results;

/// <summary>The end of a chapter. It grants the last battle's reward with the completion and discovery bonuses, doubled for an advert.</summary>
public sealed partial class EndCampaignPopup : SingletonPopup<EndCampaignPopup>
{
    private const int ChapterEndCheckPoint = 6;

    private Action<bool>? onClose;
    private Item[] rewardFinal = [];

    /// <param name="cBonus">The completion reward; null when it was claimed before.</param>
    /// <param name="dBonus">The discovery reward; null when it was claimed before or has not been earned.</param>
    /// <param name="onClose">Runs, always with false, once the reveal has been tapped away.</param>
    public void Show(Item[]? reward, Item[]? cBonus, Item[]? dBonus, int discoverPercent, Action<bool> onClose)
    {
        AnalysticManager.LogCheckPoint(ChapterEndCheckPoint);
        this.onClose = onClose;
        rewardFinal = [.. new[] { reward, cBonus, dBonus }.SelectMany(items => items ?? []).Where(item => item.q > 0)];
        content.Refill(Compose(reward ?? [], cBonus, dBonus, discoverPercent));
        Open();
    }

    public override void Hide() => Claim(isDoubled: false);

    private void ShowAds() => MediationManager.Instance.ShowRewardVideoAd(() => Claim(isDoubled: true), Hide, WatchVideoRewardType.X2Reward);

    private void Claim(bool isDoubled)
    {
        // An advert can answer after the plain reward has been taken.
        if (!IsShowed)
            return;
        var factor = isDoubled ? EndgamePopup.CampaignMultiplier : 1;
        UIManager.Instance.ShowReward(rewardFinal, () => onClose?.Invoke(false), isDoubled ? factor : UIManager.NoBonus, hasVIPBonus: !isDoubled);

        // One save holds the rewards and the marks that they were taken, so quitting during the reveal cannot win them twice.
        GameManager.ReceiveReward(rewardFinal.Select(item => item.WithQuantity(item.q * factor)), saveData: false);
        CampaignManager.Instance.CloseFinishedRun();
        base.Hide();
    }
}
