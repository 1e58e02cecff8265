using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Core.Cloud;

/// <summary>
/// The one gateway to the server's accounts and records. This file has the player's own account; with nobody signed in,
/// its operations do nothing and give no answer.
/// </summary>
public sealed partial class CloudDatabaseManager(ICloud cloud)
{
    private readonly RealtimeTransportor transport = new(cloud);
    private readonly UnansweredWrites unanswered = new();

    public CloudUser? User => cloud.User;

    public RemoteConfigData configData { get; } = new();

    /// <summary>Set while a sign-in is under way, when the local record is not yet the account's and must not be mirrored.</summary>
    public bool isLockUploadUserData { get; set; }

    public void CreateAccount(string email, string password, Action<CloudStatus> answer) =>
        cloud.CreateAccount(email, password, Logged(nameof(CreateAccount), answer));

    public void LoginEmailPassword(string email, string password, Action<CloudStatus> answer) =>
        cloud.SignIn(email, password, Logged(nameof(LoginEmailPassword), answer));

    public void SignOut()
    {
        PlayerData.Instance.isLoggedin = false;
        cloud.SignOut();
    }

    /// <summary>
    /// Mirrors the live record. One that no sign-in has claimed never reaches the account, which is signed out instead.
    /// The write is made on the copy that this device last read or wrote, and is <see cref="CloudStatus.Outdated"/> once another wrote since.
    /// </summary>
    public void PushUserData(Action<CloudStatus>? done = null)
    {
        if (User is not { } user)
            return;
        if (!PlayerData.Instance.isLoggedin)
        {
            SignOut();
            return;
        }

        var json = PlayerData.Instance.SavedJson;
        transport.Push(json, RecordPaths.UserProfile + user.Id, status =>
        {
            unanswered.Answered(json, status);
            done?.Invoke(status);
        });
    }

    /// <summary>The account's record, ready for play.</summary>
    public void GetUserData(Action<CloudAnswer<PlayerData>> answer)
    {
        if (User is { } user)
            transport.Pull(RecordPaths.UserProfile + user.Id, PlayerData.FromJson, answer);
    }

    /// <summary>The account's record as the server holds it, to be told apart from what this device wrote.</summary>
    public void GetUserJson(Action<CloudAnswer<string>> answer)
    {
        if (User is { } user)
            transport.Pull(RecordPaths.UserProfile + user.Id, json => json, answer);
    }

    /// <summary>Whether the text is one that this device wrote and never heard back about, so that the server made it unbeknown.</summary>
    public bool IsOwnUnansweredWrite(string json) => unanswered.Contains(json);

    public void FetchSessionState(Action<CloudAnswer<SessionState>> answer)
    {
        if (User is { } user)
            FetchOtherSessionState(answer, user.Id);
    }

    /// <summary>The server keeps the account status it has, whatever <paramref name="state"/> says.</summary>
    public void PushSessionState(SessionState state, Action<CloudStatus>? done = null)
    {
        if (User is { } user)
            PushOtherSessionState(state, user.Id, done);
    }

    public void FetchGiftCodeData(Action<GiftCodeData?> answer)
    {
        if (User is { } user)
            Fetch(RecordPaths.GiftCode + user.Id, answer);
    }

    /// <summary>For callers to whom a missing record and a failed read are the same.</summary>
    private void Fetch<T>(string path, Action<T?> answer) where T : class => transport.Pull<T>(path, reply => answer(reply.Value));

    private Action<CloudStatus> Logged(string request, Action<CloudStatus> answer) => status =>
    {
        Log.Info(status == CloudStatus.Ok ? $"{request}: signed in as {User?.Id}" : $"{request}: {status}");
        answer(status);
    };
}
