using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Economy.Store;

/// <summary>Something sold through the store, under a regular product id and one for a sale.</summary>
/// <param name="idstp">A starter pack's number, from 1.</param>
public sealed record IAPPackage(string productID, string productIDSale, IAP_TYPE iapType, IReadOnlyList<Item> mListItemPackage, int idstp = -1)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];

    /// <summary>The one item of a crystal or skin pack.</summary>
    public Item Item => mListItemPackage[0];

    public string Title => iapType switch
    {
        IAP_TYPE.STARTER_PACK => $"{Localization.Get("starter_pack")} {Numerals[idstp - 1]}",
        IAP_TYPE.SPECIAL_EVENT => Localization.Get("special_event_pack"),
        IAP_TYPE.VIP_CRYSTAL => Localization.Get("store_crystals_0", Item.q),
        _ => ItemCatalogue.GetUIItemData(Item).titleName,
    };

    public Picture Picture => iapType switch
    {
        IAP_TYPE.STARTER_PACK => Icons.Pack($"starter-{idstp}"),
        IAP_TYPE.SPECIAL_EVENT => Icons.Pack("special"),
        IAP_TYPE.VIP_CRYSTAL => Icons.Pack($"crystal-{IAPManager.Instance.mIAPVIPCrystalPackage.Count(pack => pack.Item.q <= Item.q)}"),
        IAP_TYPE.SKIN => Icons.Of(Item).Rounded(0.16f),
        _ => Icons.Menu("remove-ads"),
    };

    public bool InSale() => IAPManager.Instance.IsSale(iapType);

    /// <summary>The id that a purchase made now would use.</summary>
    public string GetProductID() => InSale() ? productIDSale : productID;
}
