/*
 * Registers the products with the store, starts purchases and restores, and receives their
 * results. OnStart passes this object to the store as its listener, and until OnInitialized is
 * called no purchase or restore gets through. BuyProductID shows the loading curtain, and
 * ProcessPurchase or OnPurchaseFailed hides it. A restore shows it in StartRestore and hides it in
 * the callback given to the store.
 */
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Platform.Store;

namespace Hatchvale.Game.Economy.Store;

/// <summary>The game's one connection to the store. A purchase needs an account, and runs behind the loading curtain.</summary>
public sealed class Purchaser : SingletonComponent<Purchaser>, IStoreListener
{
    private const string SubscriptionId = "subscriptionvip";
    private const string StoreEnvironment = "production";

    /// <summary>
    /// Only ever rises; StartRestore compares it before and after to learn whether anything came
    /// back.
    /// </summary>
    private int purchasesProcessed;

    public bool IsInitialized { get; private set; }

    private static IStore Store => Storefront.Current;

    /// <summary>Null until the store is up, and a bare currency sign for a product that it does not sell.</summary>
    public string? GetLocalPrice(string productID) => IsInitialized ? Store.PriceOf(productID) ?? "$" : null;

    /// <summary>
    /// The checks come before the loading curtain, since no store callback would follow an early
    /// return to hide it. A guest is asked to sign in, a store that is not up ends the call
    /// silently, and a product without a price is only logged.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (!PlayerData.Instance.isLoggedin)
        {
            NotifyPopup.Instance.Show(
                Localization.Get("message"), Localization.Get("login_advice"), Localization.Get("login"), OpenSignIn, "No", null);
            return;
        }

        if (!IsInitialized)
            return;
        if (Store.PriceOf(productId) is null)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        UIManager.Instance.ShowLoading();
        Log.Info($"Purchasing product asychronously: '{productId}'");
        // An id that no package carries gives null; the purchase then goes under the id itself,
        // with the vip picture.
        var package = IAPManager.Instance.FindPackage(productId);
        Store.Purchase(productId, package?.Title ?? productId, package?.Picture ?? Icons.Menu("vip"));
    }

    /// <summary>Always ends by telling the player what came of it.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized)
            RefuseRestore("Not initialized.", "restore_failed");
        else if (!Store.CanRestore)
            RefuseRestore($"Not supported on this platform. Current = {Environment.OSVersion.Platform}", "restore_unsupported");
        else
            StartRestore();
    }

    /// <summary>
    /// The flag is set before the event, so that a listener asking GetLocalPrice gets a price and
    /// not null.
    /// </summary>
    public void OnInitialized()
    {
        Log.Info("OnInitialized: PASS");
        IsInitialized = true;
        EventManager.TriggerEvent(EventNames.ProductPurchaserLoaded);
    }

    /// <summary>
    /// IsInitialized stays false, so prices stay null, a signed-in player's purchase ends silently
    /// and a restore reports failure.
    /// </summary>
    public void OnInitializeFailed(string reason) => Log.Info($"The store did not start: {reason}");

    /// <summary>
    /// The save skips the throttle and comes after ProfileManager has handled the purchase, so that
    /// it holds the result.
    /// </summary>
    public void ProcessPurchase(string productId)
    {
        purchasesProcessed++;
        ProfileManager.OnBuyIAPSuccess(productId);
        PlayerData.Instance.Save(checkCooldown: false, pushCloud: true);
        UIManager.Instance.HideLoading();
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        Log.Info($"The purchase of '{productId}' failed: {reason}");
        UIManager.Instance.HideLoading();
    }

    protected override void OnStart()
    {
        var products = new Dictionary<string, ProductKind>();
        foreach (var package in IAPManager.Instance.AllPackages)
        {
            var kind = package.iapType == IAP_TYPE.REMOVEADS ? ProductKind.NonConsumable : ProductKind.Consumable;
            // Both ids are registered, because GetProductID returns the sale id during a sale.
            // Assigning by key also accepts an id that is already there, where Add would throw.
            products[package.productID] = products[package.productIDSale] = kind;
        }

        products[SubscriptionId] = ProductKind.Subscription;
        Store.Initialize(StoreEnvironment, products, this);
    }

    private static void OpenSignIn()
    {
        PopupLogin.Instance.Show();
        NotifyPopup.Dismiss();
    }

    private static void RefuseRestore(string reason, string messageKey)
    {
        Log.Info($"RestorePurchases FAIL. {reason}");
        NotifyPopup.Tell(messageKey);
    }

    private void StartRestore()
    {
        UIManager.Instance.ShowLoading();
        Log.Info("RestorePurchases started ...");
        // Purchases processed between here and the answer raise the count: from 2 to 3 gives
        // restore_done, still 2 gives restore_nothing. A false answer gives restore_failed
        // whatever the count.
        var processedBefore = purchasesProcessed;
        Store.Restore(isAnswered =>
        {
            Log.Info($"RestorePurchases continuing: {isAnswered}. If no further messages, no purchases available to restore.");
            UIManager.Instance.HideLoading();
            NotifyPopup.Tell(!isAnswered ? "restore_failed" : purchasesProcessed > processedBefore ? "restore_done" : "restore_nothing");
        });
    }
}
