/*
 * Runs the account window, whose three panels report back through callbacks. Logging in and
 * creating an account both end in OnCredentialsChecked, which starts a SignIn to claim the account
 * and pull its record. OnSignInEnded then shows the failure or goes on to Welcome, which closes
 * other windows and reloads a scene. Signing out releases the account and leaves a fresh local
 * record.
 */
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Game.Core.Account;

/// <summary>The account window: signing in, creating an account and signing out.</summary>
public sealed partial class PopupLogin : SingletonPopup<PopupLogin>
{
    private readonly LoginPanel panelLogin;
    private readonly SignupPanel panelSignup;
    private readonly AccountPanel panelAccountInfo;

    /// <summary>
    /// Created here because field initializers cannot refer to the instance methods that serve as
    /// callbacks.
    /// </summary>
    public PopupLogin()
    {
        panelLogin = new LoginPanel(LoginAccount, OpenCreatePanel);
        panelSignup = new SignupPanel(CreateAccount, ResetUI);
        panelAccountInfo = new AccountPanel(LogOut);
    }

    private static CloudDatabaseManager Database => CloudServiceManager.Instance.GetDatabaseManager();

    public void Show()
    {
        // A user who is already signed in sees the success mark at once, with no new sync.
        if (Database.User is { } user)
            ShowAccount(user, SyncMark.Success);
        else
            ResetUI();
        Open();
    }

    /// <summary>
    /// Only a refusal uses the caller's own text. Any status other than Refused or Busy counts as
    /// the server being out of reach, including Ok when no user came with it.
    /// </summary>
    private static void TellFailure(CloudStatus status, string refusalKey)
    {
        UIManager.Instance.HideLoading();
        NotifyPopup.Tell(status switch
        {
            CloudStatus.Refused => refusalKey,
            CloudStatus.Busy => "server_busy",
            _ => "server_unreachable",
        });
    }

    private void ResetUI() => ShowPanel(panelLogin, "login", SyncMark.None);

    private void OpenCreatePanel()
    {
        panelSignup.Fill(panelLogin.Typed);
        ShowPanel(panelSignup, "create_account", SyncMark.None);
    }

    private void ShowAccount(CloudUser user, SyncMark mark)
    {
        panelAccountInfo.Fill(user);
        ShowPanel(panelAccountInfo, "account", mark);
    }

    private void CreateAccount(string email, string password)
    {
        UIManager.Instance.ShowLoading();
        Database.CreateAccount(email, password, status =>
        {
            // Filled in so that if the sync after this fails and the login form returns, the
            // player can retry without typing again.
            if (status == CloudStatus.Ok)
                panelLogin.Fill(email, password);
            OnCredentialsChecked(status, refusalKey: "signin_fail");
        });
    }

    private void LoginAccount(string email, string password)
    {
        // Stays up through the whole sign-in. TellFailure takes it down if the credentials fail,
        // OnSignInEnded once the sync has finished.
        UIManager.Instance.ShowLoading();
        Database.LoginEmailPassword(email, password, status => OnCredentialsChecked(status, refusalKey: "sign_fail"));
    }

    private void OnCredentialsChecked(CloudStatus status, string refusalKey)
    {
        if (status != CloudStatus.Ok || Database.User is not { } user)
        {
            TellFailure(status, refusalKey);
            return;
        }

        ShowAccount(user, SyncMark.Syncing);
        // Remembered before the sign-in starts, because Adopt may put another record in
        // PlayerData.Instance. The comparison runs only when the result arrives: an account
        // without a record that takes over unclaimed local progress keeps the same record, so
        // isReplaced is false.
        var localRecord = PlayerData.Instance;
        new SignIn(Database, user, result => OnSignInEnded(result, isReplaced: PlayerData.Instance != localRecord)).Start();
    }

    private void OnSignInEnded(SignInResult result, bool isReplaced)
    {
        UIManager.Instance.HideLoading();
        switch (result)
        {
            case SignInResult.SyncFailed:
                // SignIn has already signed the user out by now, so the account panel would show
                // an account that is no longer held.
                ShowPanel(panelLogin, "login", SyncMark.Failed);
                break;
            case SignInResult.Banned:
                ResetUI();
                NotifyPopup.Tell("somethingwrong", titleKey: "opps");
                break;
            default:
                // The account panel is already showing, so only its mark has to change.
                ShowMark(SyncMark.Success);
                Welcome(withGift: result == SignInResult.DoneWithGift, isReplaced);
                break;
        }
    }

    private void Welcome(bool withGift, bool isReplaced)
    {
        // Whatever else is open was filled from the record that has just been replaced, except the windows that
        // refill themselves: the shop stays open, so a player who signed in on the way to a purchase is back at it.
        PopupManagerNol.Instance.CloseAllPopup(keep: popup => popup.FollowsRecord);

        // Reloading a chapter's map would file this device's run in the account's record, over its own.
        var leavesRun = isReplaced && SceneManager.CurrentName == Const.SCENE_CAMPAIGN;
        UIManager.Instance.LoadMenuScene(leavesRun ? Const.SCENE_HOME : SceneManager.CurrentName);
        // This only displays the gift; Adopt has already added it to the record and saved it.
        if (withGift)
            UIManager.Instance.ShowReward([AccountRecord.WelcomeGift]);
        // Asked of the record as adopted, so an account that already owns a monster is not offered
        // a starter.
        if (AccountRecord.IsStarterDue)
            SelectStarterPopup.Instance.Show();
    }

    // The harmless answer is the prominent one, and closing the box must not sign out.
    private void LogOut() => NotifyPopup.Instance.Show(
        Localization.Get("message"), Localization.Get("logout_warn"),
        Localization.Get("no"), NotifyPopup.Dismiss, Localization.Get("yes"), SignOut, closeMeansNo: false);

    private void SignOut()
    {
        // Sent while the user is still signed in, and before Discard replaces the record that
        // accsst is read from. The empty device id releases the account.
        Database.PushSessionState(new SessionState(signedin: false, "", PlayerData.Instance.accsst));
        Database.SignOut();
        NotifyPopup.Dismiss();
        ResetUI();
        // Saves the blank record on the device only, without a cloud push.
        AccountRecord.Discard();
        UIManager.Instance.LoadMenuScene(SceneManager.CurrentName);
    }
}
