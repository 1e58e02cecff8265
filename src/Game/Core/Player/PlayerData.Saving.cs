using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Core.Player;

// Writing the record out.
public sealed partial class PlayerData
{
    private const float SaveCooldownSeconds = 5;

    private float mCooldownSaveData;

    /// <param name="checkCooldown">Drop this save, and its cloud request, when it comes within five seconds of the last one.</param>
    /// <param name="pushCloud">Also ask for the account's copy to be brought up to date.</param>
    public void Save(bool checkCooldown, bool pushCloud)
    {
        if (checkCooldown && mCooldownSaveData > 0)
            return;
        mCooldownSaveData = SaveCooldownSeconds;
        ProfileManager.Instance.SaveDataToLocal();
        Log.Info("SAVEEEEEEEEEEEEEEE LOCAL");
        if (!pushCloud)
            return;
        if (Stage.Device.IsNetworkReachable)
            ProfileManager.Instance.SaveUserDataToCloud();
        else if (tutPhase == TutorialFinished)
            ShowOfflineMessage();
    }

    /// <summary>The text that the save file and the cloud hold, with the working state folded in.</summary>
    public string ToJson()
    {
        inventory = inventoryManager.WriteInventory();
        inventoryMonster = inventoryManager.WriteInventoryMonster();
        inventoryTreasure = inventoryManager.WriteInventoryTreasure();
        zentadex = [.. sortedDex.Values];
        pvpTeam.StoreIds();
        return RecordJson.ToJson(this);
    }

    public void UpdateSaveCooldownTime()
    {
        if (mCooldownSaveData > 0)
            mCooldownSaveData -= Time.Delta;
    }

    private static void ShowOfflineMessage() => NotifyPopup.Instance.Show(
        Localization.Get("error"), Localization.Get("error_detail_connection"), Localization.Get("error_retry"), DismissIfOnline, "No", null);

    private static void DismissIfOnline()
    {
        if (Stage.Device.IsNetworkReachable)
            NotifyPopup.Dismiss();
    }
}
