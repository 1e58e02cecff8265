using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;

namespace Hatchvale.Game.Economy.Store;

/// <summary>The store's catalogue, and the operator's switches that put parts of it on sale.</summary>
public sealed class IAPManager : SingletonComponent<IAPManager>
{
    /// <summary>Read once in a run; null until then, or when the server has none.</summary>
    public SaleObject? saleObject { get; private set; }

    /// <summary>The five starter packs, the special event pack and the pack that removes adverts.</summary>
    public IReadOnlyList<IAPPackage> mIAPPackage { get; } = StoreCatalogue.Offers();

    public IReadOnlyList<IAPPackage> mIAPSkinPackage { get; } = StoreCatalogue.Skins();

    public IReadOnlyList<IAPPackage> mIAPVIPCrystalPackage { get; } = StoreCatalogue.Crystals();

    public IEnumerable<IAPPackage> AllPackages => [.. mIAPVIPCrystalPackage, .. mIAPPackage, .. mIAPSkinPackage];

    /// <summary>The package with that regular or sale id.</summary>
    public IAPPackage? FindPackage(string productId) =>
        AllPackages.FirstOrDefault(package => package.productID == productId || package.productIDSale == productId);

    public void FetchSaleStatus() => CloudServiceManager.Instance.GetDatabaseManager().FetchSaleManager(sale => saleObject = sale);

    public bool IsSale(IAP_TYPE type) => saleObject is { } sale && type switch
    {
        IAP_TYPE.STARTER_PACK => true,
        IAP_TYPE.VIP_CRYSTAL => sale.sV,
        IAP_TYPE.SPECIAL_EVENT => sale.sE,
        IAP_TYPE.SKIN => sale.sS,
        _ => false,
    };
}
