using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Core.Cloud;

// Other players' nodes, for the administrator and the operator. The ids may come out of what a player wrote,
// so one that is not a single path segment is refused without a request.
public sealed partial class CloudDatabaseManager
{
    public void FetchOtherSessionState(Action<CloudAnswer<SessionState>> answer, string uid) => PullChild(RecordPaths.SessionState, uid, answer);

    public void PushOtherSessionState(SessionState state, string uid, Action<CloudStatus>? done = null) =>
        PushChild(RecordPaths.SessionState, uid, RecordJson.ToJson(state), done);

    /// <summary>The record exactly as it is stored: not made ready for play, which would change it.</summary>
    public void GetUserOtherData(Action<CloudAnswer<PlayerData>> answer, string uid) => PullChild(RecordPaths.UserProfile, uid, answer);

    /// <summary>The record's text as the node holds it, for a reader that must cope with whatever a player wrote there.</summary>
    public void GetUserOtherJson(Action<CloudAnswer<string>> answer, string uid)
    {
        if (RecordPath.IsId(uid))
            transport.Pull(RecordPaths.UserProfile + uid, json => json, answer);
        else
            MainThread.Post(() => answer(new CloudAnswer<string>(CloudStatus.Refused)));
    }

    /// <summary>Writes the record's saved fields as they stand.</summary>
    public void PushOtherUserData(PlayerData record, string uid, Action<CloudStatus>? done = null) =>
        PushChild(RecordPaths.UserProfile, uid, RecordJson.ToJson(record), done);

    public void DeleteUserData(string path, string uid, Action<CloudStatus>? done = null) => PushChild(path, uid, json: null, done);

    public void PushUserStatus(string deviceId, UserStatus? status, Action<CloudStatus>? done = null) =>
        PushChild(RecordPaths.UserStatus, deviceId, status is null ? "" : RecordJson.ToJson(status), done);

    public void PushGiftCodeData(GiftCodeData record, Action<CloudStatus>? done = null) =>
        PushChild(RecordPaths.GiftCode, record.uid, RecordJson.ToJson(record), done);

    private void PullChild<T>(string path, string id, Action<CloudAnswer<T>> answer) where T : class
    {
        if (RecordPath.IsId(id))
            transport.Pull(path + id, answer);
        else
            MainThread.Post(() => answer(new CloudAnswer<T>(CloudStatus.Refused)));
    }

    private void PushChild(string path, string id, string? json, Action<CloudStatus>? done)
    {
        if (RecordPath.IsId(id))
            transport.Push(json, path + id, done);
        else
            MainThread.Post(() => done?.Invoke(CloudStatus.Refused));
    }
}
