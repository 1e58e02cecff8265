using System.Text;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Core.Player;

// Writing the record out.
public sealed partial class PlayerData
{
    /// <summary>The debug log's lines for a save that was handed to the disk, and for one that the throttle holds back.</summary>
    public const string SavedLog = "SAVEEEEEEEEEEEEEEE LOCAL", HeldBackLog = "Save held back until the throttle's window ends";

    private const float SaveCooldownSeconds = 5;

    private float mCooldownSaveData;

    // A save held back by the throttle, and whether it asked for a push: written when the window ends, so a crash cannot lose it.
    private (bool Local, bool Cloud) owed;

    /// <param name="checkCooldown">Within five seconds of the last save, hold this one back until they have passed.</param>
    /// <param name="pushCloud">Also ask for the account's copy to be brought up to date.</param>
    public void Save(bool checkCooldown, bool pushCloud)
    {
        if (SaveFile.IsLocked)
            return;
        if (checkCooldown && mCooldownSaveData > 0)
        {
            owed = (true, owed.Cloud || pushCloud);
            Log.Info(HeldBackLog);
            return;
        }

        owed = (false, owed.Cloud && !pushCloud);
        mCooldownSaveData = SaveCooldownSeconds;
        ProfileManager.Instance.SaveDataToLocal();
        Log.Info(SavedLog);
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
        FoldInWorkingState();
        return RecordJson.ToJson(this);
    }

    /// <summary>What the save file takes: the record as it stands now, whose UTF-8 JSON can be finished off the frame.</summary>
    internal SaveSnapshot Snapshot()
    {
        FoldInWorkingState();
        return SaveSnapshot.Of(this);
    }

    /// <summary>
    /// The text of this record's last save, so that the cloud mirrors what is on disk without a second serialisation;
    /// a record not yet saved is serialised now.
    /// </summary>
    public string SavedJson => ReferenceEquals(SaveFile.LastQueuedRecord, this) && SaveFile.LastQueued is { } json
        ? Encoding.UTF8.GetString(json.Span)
        : ToJson();

    public void UpdateSaveCooldownTime()
    {
        if (mCooldownSaveData > 0)
            mCooldownSaveData -= Time.Delta;
        if (mCooldownSaveData <= 0 && owed != default)
            Save(checkCooldown: false, pushCloud: owed.Cloud);
    }

    private void FoldInWorkingState()
    {
        inventory = inventoryManager.WriteInventory();
        inventoryMonster = inventoryManager.WriteInventoryMonster();
        inventoryTreasure = inventoryManager.WriteInventoryTreasure();
        zentadex = [.. sortedDex.Values];
        pvpTeam.StoreIds();
    }

    private static void ShowOfflineMessage() => NotifyPopup.Instance.Show(
        Localization.Get("error"), Localization.Get("error_detail_connection"), Localization.Get("error_retry"), DismissIfOnline, "No", null);

    private static void DismissIfOnline()
    {
        if (Stage.Device.IsNetworkReachable)
            NotifyPopup.Dismiss();
    }
}
