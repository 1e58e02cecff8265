namespace Hatchvale.Game.Core.Saving;

/// <summary>
/// A roll that is shown only once it is on disk. Begun before the roll changes the record, and asked once the roll's save has
/// landed: when that save failed, the record goes back to how it was before the roll, so that what was rolled is neither shown
/// nor kept where a restart would offer it again, and the player is told. The roll can be made again once saving works.
/// </summary>
public sealed class SavedRoll
{
    private readonly string before;
    private SaveReceipt? receipt;

    private SavedRoll(string before) => this.before = before;

    /// <summary>Takes note of the record as it is, before the roll.</summary>
    public static SavedRoll Begin() => new(PlayerData.Instance.ToJson());

    /// <summary>A wait that ends once the saves handed to the disk so far, the roll's among them, have been tried.</summary>
    public Wait Landed => (receipt ??= SaveFile.Receipt()).Landed;

    /// <summary>Whether the roll is on disk and may be shown; if not, the roll is taken back now. Asked after <see cref="Landed"/>.</summary>
    public bool IsKept()
    {
        if ((receipt ??= SaveFile.Receipt()).IsWritten)
            return true;
        TakeBack();
        return false;
    }

    private void TakeBack()
    {
        Log.Warning("A roll could not be saved, and was taken back.");
        if (PlayerData.FromJson(before) is { } record)
            PlayerData.Instance = record;
        ProfileManager.Instance.ReCalculateCP();

        // Screens may hold parts of the record that the roll changed; home holds none.
        PopupManagerNol.Instance.CloseAllPopup();
        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        SaveNotices.TellTakenBack(receipt?.Failure);
    }
}
