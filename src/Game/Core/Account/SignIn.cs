using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Game.Core.Account;

public enum SignInResult
{
    Done,

    /// <summary>Done, and it was the account's first sign-in, which earns <see cref="AccountRecord.WelcomeGift"/>.</summary>
    DoneWithGift,

    Banned,

    /// <summary>The server did not say for certain what the account holds, so nothing was changed or uploaded.</summary>
    SyncFailed,
}

/// <summary>What follows an accepted password: claiming the account for this device, then pulling its record.</summary>
public sealed class SignIn(CloudDatabaseManager database, CloudUser user, Action<SignInResult> done)
{
    private string status = "";

    public void Start()
    {
        database.isLockUploadUserData = true;

        // Until the pull has answered, the local record is not the account's, even if the game is closed meanwhile.
        PlayerData.Instance.isLoggedin = false;
        database.FetchSessionState(OnGetSessionComplete);
    }

    private void OnGetSessionComplete(CloudAnswer<SessionState> answer)
    {
        status = answer.Value?.ast ?? "";
        if (!answer.IsKnown)
            GiveUp(SignInResult.SyncFailed);
        else if (answer.Value is { IsBanned: true })
            TurnAway();
        else if (answer.Value?.deviceID == DataFolder.DeviceId)
            OnClaimed(CloudStatus.Ok);
        else
            database.PushSessionState(new SessionState(signedin: true, DataFolder.DeviceId, status), OnClaimed);
    }

    private void OnClaimed(CloudStatus claim)
    {
        if (claim == CloudStatus.Ok)
            database.GetUserData(OnFetchUserData);
        else
            GiveUp(SignInResult.SyncFailed);
    }

    private void OnFetchUserData(CloudAnswer<PlayerData> answer)
    {
        if (!answer.IsKnown)
        {
            GiveUp(SignInResult.SyncFailed);
            return;
        }

        database.isLockUploadUserData = false;

        // A record read from the account goes back only with something new in it, or every other copy that holds it falls out of date.
        var gaveGift = AccountRecord.Adopt(answer.Value, user, status, isNewWrite: answer.Value is null);
        done(gaveGift ? SignInResult.DoneWithGift : SignInResult.Done);
    }

    private void TurnAway()
    {
        PlayerData.Instance.accsst = status;
        database.PushSessionState(new SessionState(signedin: false, "", status));
        GiveUp(SignInResult.Banned);
    }

    private void GiveUp(SignInResult result)
    {
        database.SignOut();
        database.isLockUploadUserData = false;
        done(result);
    }
}
