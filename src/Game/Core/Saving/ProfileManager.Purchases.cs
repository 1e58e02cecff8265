using Hatchvale.Game.Economy.Store;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Core.Saving;

// What a store purchase adds to the record.
public sealed partial class ProfileManager
{
    /// <summary>Grants, announces and counts a purchase, new or restored. The caller saves.</summary>
    public static void OnBuyIAPSuccess(string productID)
    {
        if (IAPManager.Instance.FindPackage(productID) is { } package && !IsAlreadyHeld(package, PlayerData.Instance))
            Grant(package, PlayerData.Instance);
        AnalysticManager.LogInappPurchase(productID);
        EventManager.TriggerEvent(EventNames.PurchaseComplete);
        PlayerData.Instance.AddPurchasedPackage(productID);
    }

    // This pack can be restored any number of times, and its eggs must come only once.
    private static bool IsAlreadyHeld(IAPPackage package, PlayerData record) =>
        package.iapType == IAP_TYPE.REMOVEADS && record.IsRemoveAds() && record.lpp.Exists(bought => bought.productId == package.productID);

    private static void Grant(IAPPackage package, PlayerData record)
    {
        if (package.iapType == IAP_TYPE.VIP_CRYSTAL)
        {
            record.vd.AddVipCrystal(package.Item.q, isFreeVC: false);
            UIManager.Instance.ShowReward(package.mListItemPackage);
            return;
        }

        record.ProcessIAPPackage(package.mListItemPackage);
        if (package.iapType == IAP_TYPE.STARTER_PACK)
            record.SetClaimedStarterPack(package.idstp);
        if (package.iapType != IAP_TYPE.SKIN)
            EventManager.TriggerEvent(EventNames.UpdateSpecialPack);
        if (package.iapType == IAP_TYPE.SPECIAL_EVENT)
            Preferences.SetInt("boughtspecial", 1);
    }
}
