/*
 * Runs a conversion from the button press to the payout. StartMachine checks the balance and draws
 * the prize, RunMachine plays the ring until it rests on that prize, and PayOut then takes the VIP
 * crystals and delivers the ordinary ones. Nothing is charged until the animation has ended.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Economy.Conversion;

/// <summary>The machine that turns VIP crystals into a random, never smaller, amount of ordinary ones.</summary>
public sealed partial class PopupConvertCrystal : SingletonPopup<PopupConvertCrystal>
{
    public const int VipCrystalCost = 100;

    private static bool CanPay => PlayerData.Instance.vd.IsEnoughVipCrystal(VipCrystalCost);

    public void Show()
    {
        InitVipCrystalStatus();
        Open();
    }

    private void InitVipCrystalStatus() => held.Show(ITEM.VIP_GEM, PlayerData.Instance.vd.vc, affordable: CanPay);

    private void StartMachine()
    {
        // The prize is settled before the ring moves, so the animation merely shows it. A player
        // who cannot pay is sent to the shop instead.
        if (CanPay)
            this.Run(RunMachine(ConversionPrizes.Draw()));
        else
            UIManager.Instance.ShowPopupShopping(ITEM.VIP_GEM, VipCrystalCost);
    }

    private IEnumerator<Wait> RunMachine(int prize)
    {
        // Blocks a second start and other input to the popup while the ring runs, since the price
        // has not been taken yet.
        mBtnRandom.Enabled = Interactable = false;
        Log.Info($"The conversion machine drew {prize}");
        // The first 100 moves wait about 1.8 seconds in total; up to 15 slow ones of 0.3 seconds
        // then bring the highlight to the prize.
        foreach (var seconds in ring.RunTo(prize))
            yield return Wait.Seconds(seconds);
        mBtnRandom.Enabled = Interactable = true;

        // A forced sign-out may have replaced the record during the run.
        if (CanPay)
            PayOut(prize);
    }

    private static void PayOut(int prize)
    {
        PlayerData.Instance.vd.ConsumeVipCrystalWithoutBenefit(VipCrystalCost);
        ShopCounter.Deliver(new Item(ITEM.GEM, prize));
        AnalysticManager.LogConvert();
    }
}
