using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Game.Core.Account;

/// <summary>Stands before every cloud push: only the device that holds the account may write, and nobody for a banned one.</summary>
public static class SessionGuard
{
    private static Signal? banned;

    /// <summary>The player has just been signed out for a ban, and is told so next, above whatever this leaves open.</summary>
    public static Signal Banned => banned ??= new Signal();

    private static CloudDatabaseManager Database => CloudServiceManager.Instance.GetDatabaseManager();

    public static void PushIfAllowed()
    {
        if (Database is { isLockUploadUserData: false })
            FetchSession(OnGetSessionComplete);
    }

    /// <summary>
    /// For when the server turns the player away: the lobby closed or a board row refused. A ban since the sign-in is told
    /// as the sign-in tells it; anything else stays a failure of the moment.
    /// </summary>
    public static void CheckBan() => FetchSession((session, _) =>
    {
        if (session.IsBanned)
            OnBanned();
    });

    private static void FetchSession(Action<SessionState, CloudUser> then)
    {
        if (Database.User is not { } user)
            return;
        Database.FetchSessionState(answer =>
        {
            // The answer is about the sign-in that asked, and says nothing about a later one.
            if (ReferenceEquals(user, Database.User) && answer.Value is { } session)
                then(session, user);
        });
    }

    private static void OnGetSessionComplete(SessionState session, CloudUser user)
    {
        if (session.IsBanned)
            OnBanned();
        else if (session.deviceID != PlayerData.Instance.dvid)
            OnForeignDevice();
        else
            Database.PushUserData(status => OnPushed(status, user, session.ast));
    }

    private static void OnPushed(CloudStatus status, CloudUser user, string accountStatus)
    {
        if (status == CloudStatus.Outdated && ReferenceEquals(user, Database.User))
            TakeNewerProgress(user, accountStatus);
    }

    /// <summary>
    /// Another copy of this device's data, or an operator, saved the account since this device did. The newer record wins, as at a
    /// sign-in: what was played here since is given up, rather than allowed to wipe out what was played there. A record that a
    /// moderator removed is no newer progress to keep either, so this device starts afresh on the account.
    /// </summary>
    private static void TakeNewerProgress(CloudUser user, string accountStatus)
    {
        Database.isLockUploadUserData = true;
        Database.GetUserJson(answer =>
        {
            Database.isLockUploadUserData = false;

            // Unread, the record stays as it is here; the next save is refused again and tries again.
            if (!ReferenceEquals(user, Database.User) || !answer.IsKnown)
                return;

            // This device's own write, answered too late: the read has taught its version, so the save goes again on it.
            if (answer.Value is { } json && Database.IsOwnUnansweredWrite(json))
            {
                Database.PushUserData(status => OnPushed(status, user, accountStatus));
                return;
            }

            var newer = PlayerData.FromJson(answer.Value);
            if (answer.Value is not null && newer is null)
                return;
            PopupManagerNol.Instance.CloseAllPopup();
            AccountRecord.Adopt(newer, user, accountStatus, isNewWrite: false);
            UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
            NotifyPopup.Tell(newer is null ? "cloud_removed" : "cloud_newer");
        });
    }

    private static void OnBanned()
    {
        // Released as a sign-in that finds a ban releases it, so that the session tells the operator that this device let go.
        PlayerData.Instance.accsst = SessionState.BannedStatus;
        Database.PushSessionState(new SessionState(signedin: false, "", SessionState.BannedStatus));
        SignOut();
        Banned.Raise();
        var links = GameSettings.Current.Community;
        NotifyPopup.Instance.Show(
            Localization.Get("opps"), Localization.Get("somethingwrong"),
            links.ViaChat, () => WebPage.Open(links.Chat), links.ViaGroup, () => WebPage.Open(links.Group));
    }

    private static void OnForeignDevice()
    {
        SignOut();
        // Said before the reset, since the reset is what loses the play that never reached the account.
        var content = $"{Localization.Get("login_9")}\n\n{Localization.Get("login_9_reset")}";
        NotifyPopup.Instance.Show(Localization.Get("message"), content, Localization.Get("ok"), StartAfresh, "No", null);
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
