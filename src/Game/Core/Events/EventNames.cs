/*
 * Holds the keys under which EventManager files its signals. They match by exact, case-sensitive
 * text, and some values differ from their constant's name, as "CP_Update" does, so sender and
 * listener should both use the constant.
 */
namespace Hatchvale.Game.Core.Events;

/// <summary>The names that travel through <see cref="EventManager"/>.</summary>
public static class EventNames
{
    public const string ArenaUpdate = "ArenaUpdate";
    /// <summary>
    /// Raised once the first reads have been sent, not when their answers are in.
    /// </summary>
    public const string CloudInitComplete = "CloudInitComplete";
    public const string CombatPowerUpdate = "CP_Update";
    public const string ExpChange = "ExpChange";
    /// <summary>
    /// Raised after loginData is set; a null answer raises nothing.
    /// </summary>
    public const string FetchLoginCompleted = "OnFetchLoginCompleted";
    public const string GalleryDataChange = "OnGalleryDataChange";
    public const string LoginSuccess = "LoginSuccess";
    public const string ProductPurchaserLoaded = "OnProductPurchaserLoaded";
    public const string PurchaseComplete = "OnPurchaseComplete";
    public const string UpdateArenaOldRanking = "UpdateArenaOldRanking";
    /// <summary>
    /// Raised after a download with at least one row, even if its cache file could not be written.
    /// </summary>
    public const string UpdateArenaRanking = "UpdateArenaRanking";
    public const string UpdateCPRanking = "UpdateCPRanking";
    public const string UpdateShopCheckNotify = "UpdateShopCheckNotify";
    public const string UpdateShopInfo = "UpdateShopInfo";
    public const string UpdateSpecialPack = "UpdateSpecialPack";
    public const string UpdateText = "UpdateText";
    public const string UpdateUI = "UpdateUI";
    public const string VipUpdate = "VIP_Update";
}
