using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Progression.Energy;

/// <summary>Sells energy: ten points for gold or for watching an advert, or a full refill for gems.</summary>
public sealed partial class EnergyPopup : SingletonPopup<EnergyPopup>
{
    public const int FullRefillGems = 10;
    public const int EnergyForGold = 10;
    public const int EnergyForAdvert = 10;

    private static PlayerData Player => PlayerData.Instance;

    private static EnergyManager Energy => EnergyManager.Instance;

    public void Show() => Open();

    private void RefillEnergy()
    {
        if (!UIManager.Instance.TryPay(new Item(ITEM.GOLD, Player.GetExtraEnergyGoldPrice())))
            return;
        Player.IncreaseTimeBuyEnergy();
        Energy.AddEnergy(EnergyForGold);
        AnalysticManager.LogBuyEnergy(BuyEnergy.GOLD);
        Finish(EnergyForGold);
    }

    private void MaxEnergy()
    {
        // The bar may have filled by itself while the window was open.
        var gain = GameData.GetCurrentMaxEnergy() - Energy.energy;
        if (gain <= 0)
        {
            Hide();
            return;
        }

        if (!UIManager.Instance.TryPay(new Item(ITEM.GEM, FullRefillGems)))
            return;
        Energy.SetFullEnergy();
        AnalysticManager.LogBuyEnergy(BuyEnergy.GEM);
        Finish(gain);
    }

    private void WatchVideoAds() =>
        MediationManager.Instance.ShowRewardVideoAd(OnAdvertWatched, () => NotifyPopup.Tell("no_ads"), WatchVideoRewardType.ENERGY);

    private void OnAdvertWatched()
    {
        Energy.AddEnergy(EnergyForAdvert);
        Finish(EnergyForAdvert);
    }

    private void Finish(int gain)
    {
        // Unthrottled: the energy is already stored, so a dropped save would give the price back after a crash.
        Player.Save(checkCooldown: false, pushCloud: true);
        Hide();
        UIManager.Instance.ShowReward([new Item(ITEM.ENERGY, gain)]);
    }
}
