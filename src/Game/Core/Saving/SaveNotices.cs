namespace Hatchvale.Game.Core.Saving;

/// <summary>Tells the player, in the message box, when their save could not be read or written: once, not at every save.</summary>
internal static class SaveNotices
{
    private static bool isFailing;

    /// <summary>The outcome of the writes of one turn of the worker, on the main thread.</summary>
    public static void Written(SaveFailure? failure)
    {
        if (failure is not null && !isFailing && PopupManagerNol.Exists)
            NotifyPopup.Instance.Show(Localization.Get("error"), Localization.Get(failure.Key, failure.Arguments), Localization.Get("ok"), NotifyPopup.Dismiss, "", null);
        isFailing = failure is not null;
    }

    /// <summary>Tells that a roll was taken back because its save failed, and why; the failure is then told, once.</summary>
    public static void TellTakenBack(SaveFailure? failure)
    {
        isFailing = true;

        // Why first, then what it meant for the roll, so that the box does not say twice that the game could not save.
        var content = failure is null
            ? Localization.Get("save_taken_back")
            : Localization.Get("save_taken_back_why", Localization.Get(failure.Key, failure.Arguments));
        NotifyPopup.Instance.Show(Localization.Get("error"), content, Localization.Get("ok"), NotifyPopup.Dismiss, "", null);
    }

    /// <summary>Shows what the load found, once the loading screen has made way for the game.</summary>
    public static void ShowLoadNotice()
    {
        if (SaveFile.Notice is not var (key, arguments) || !PopupManagerNol.Exists || SceneManager.CurrentName is "" or Const.SCENE_LOADING)
            return;
        SaveFile.ClearNotice();
        NotifyPopup.Instance.Show(Localization.Get("message"), Localization.Get(key, arguments), Localization.Get("ok"), NotifyPopup.Dismiss, "", null);
    }
}
