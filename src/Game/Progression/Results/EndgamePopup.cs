using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Tower;
using Hatchvale.Game.Services.Adverts;

namespace Hatchvale.Game.Progression.Results;

/// <summary>The outcome of a campaign battle or a tower floor. It only reveals the reward: its caller grants it.</summary>
public sealed partial class EndgamePopup : SingletonPopup<EndgamePopup>
{
    /// <summary>Set once the first of these windows, whatever its outcome, has used up the free multiplier.</summary>
    public const string FreeMultiplierUsedKey = "FirstTimeShowAds";

    public const int CampaignMultiplier = 2;

    private Action<bool>? onClose;
    private BATTLE_RESULT btResult;
    private BATTLE_TYPE btType;
    private Item[] item = [];
    private bool isFirstTimeAds;

    private int Multiplier => btType == BATTLE_TYPE.CAMPAIGN ? CampaignMultiplier : ChallengeManager.ReplayMultiplier;

    private bool OffersMultiplier => btType == BATTLE_TYPE.CAMPAIGN || ChallengeManager.IsReplay(ChallengeManager.currentChallenge);

    /// <param name="onClose">Runs once the player has left the window and any reveal; true when they earned the multiplier.</param>
    public void Show(BATTLE_RESULT result, Action<bool> onClose, Item[]? r, BATTLE_TYPE battleType)
    {
        (btResult, this.onClose, item, btType) = (result, onClose, r ?? [], battleType);
        isFirstTimeAds = Preferences.GetInt(FreeMultiplierUsedKey) == 0;
        Preferences.SetInt(FreeMultiplierUsedKey, 1);
        content.Refill(result == BATTLE_RESULT.WIN ? Victory() : Defeat());
        Open();
    }

    /// <summary>Closing a win claims it. A loss that is closed from outside, as the tutorial does, leads nowhere.</summary>
    public override void Hide()
    {
        if (btResult == BATTLE_RESULT.WIN)
            Claim(isMultiplied: false);
        else
            base.Hide();
    }

    private void ShowAds()
    {
        if (isFirstTimeAds)
            Claim(isMultiplied: true);
        else
            MediationManager.Instance.ShowRewardVideoAd(() => Claim(isMultiplied: true), Hide, WatchVideoRewardType.X2Reward);
    }

    private void Claim(bool isMultiplied)
    {
        // An advert can answer after the plain reward has been taken.
        if (!IsShowed)
            return;
        var bonus = isMultiplied ? Multiplier : UIManager.NoBonus;
        UIManager.Instance.ShowReward(item.Where(each => each.q > 0), () => onClose?.Invoke(isMultiplied), bonus, hasVIPBonus: true);
        base.Hide();
    }

    private void Retreat() => Hide(() =>
    {
        onClose?.Invoke(false);
        if (btType == BATTLE_TYPE.CAMPAIGN && PlayerData.Instance.trainerInfo.FirstLiving < 0)
            PopupRevive.Instance.Show(CampaignUI.Instance.team);
    });
}
