using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Core.Account;

/// <summary>Stands before every cloud push: only the device that holds the account may write, and nobody for a banned one.</summary>
public static class SessionGuard
{
    private static CloudDatabaseManager Database => CloudServiceManager.Instance.GetDatabaseManager();

    public static void PushIfAllowed()
    {
        if (Database is not { isLockUploadUserData: false, User: { } user })
            return;
        Database.FetchSessionState(answer =>
        {
            // The answer is about the sign-in that asked, and says nothing about a later one.
            if (ReferenceEquals(user, Database.User) && answer.Value is { } session)
                OnGetSessionComplete(session);
        });
    }

    private static void OnGetSessionComplete(SessionState session)
    {
        if (session.IsBanned)
            OnBanned();
        else if (session.deviceID != PlayerData.Instance.dvid)
            OnForeignDevice();
        else
            Database.PushUserData();
    }

    private static void OnBanned()
    {
        PlayerData.Instance.accsst = SessionState.BannedStatus;
        SignOut();
        var links = GameSettings.Current.Community;
        NotifyPopup.Instance.Show(
            Localization.Get("opps"), Localization.Get("somethingwrong"),
            links.ViaChat, () => Stage.Device.OpenAddress(links.Chat), links.ViaGroup, () => Stage.Device.OpenAddress(links.Group));
    }

    private static void OnForeignDevice()
    {
        SignOut();
        NotifyPopup.Instance.Show(Localization.Get("message"), Localization.Get("login_9"), Localization.Get("ok"), StartAfresh, "No", null);
    }

    // Saved at once: after a crash the record would still claim an account that the device no longer holds.
    private static void SignOut()
    {
        Database.SignOut();
        ProfileManager.Instance.SaveDataToLocal();
    }

    private static void StartAfresh()
    {
        PopupManagerNol.Instance.CloseAllPopup();
        VIPManager.Instance.ShowOfferCount = 1;
        AccountRecord.Discard();
        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        PopupLogin.Instance.Show();
    }
}
