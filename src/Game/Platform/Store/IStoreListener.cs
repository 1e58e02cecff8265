namespace Hatchvale.Game.Platform.Store;

/// <summary>What the store reports.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>A purchase, new or restored, has been paid for.</summary>
    void ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, string reason);
}
