using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>One account as the operator sees it. Every request goes by the id that was looked up, never by one that the player wrote.</summary>
public sealed class AccountFile(CloudDatabaseManager database, string id)
{
    public string Id => id;

    public SessionState Session { get; private set; } = new();

    public PlayerData Record { get; private set; } = new();

    public CloudStep[] LookUp => [ReadSession, ReadRecord];

    public CloudStep[] Ban => [done => database.DeleteUserData(RecordPaths.PowerBoard, id, done), .. Mark(SessionState.BannedStatus)];

    public CloudStep[] Reactivate => Mark("");

    /// <summary>An id that nobody has signed in with has no session, which does not make the write a failure.</summary>
    public CloudStep[] Overwrite(PlayerData edited) =>
    [
        done => database.PushOtherUserData(edited, id, done),
        ReadRecord,
        done => ReadSession(status => done(status == CloudStatus.Missing ? CloudStatus.Ok : status)),
    ];

    private CloudStep[] Mark(string status) =>
    [
        done => MarkDevice(isActive: status.Length == 0, done),
        ReadSession,
        done => database.PushOtherSessionState(new SessionState(Session.signedin, Session.deviceID, status), id, done),
        ReadRecord,
        done =>
        {
            Record.accsst = status;
            database.PushOtherUserData(Record, id, done);
        },
        ReadSession,
    ];

    // The player writes the device id. One that is no id is passed over, so that it cannot hold up a ban.
    private void MarkDevice(bool isActive, Action<CloudStatus> done)
    {
        if (RecordPath.IsId(Record.dvid))
            database.PushUserStatus(Record.dvid, new UserStatus { a = isActive }, done);
        else
            done(CloudStatus.Ok);
    }

    private void ReadSession(Action<CloudStatus> done) => database.FetchOtherSessionState(Keep<SessionState>(read => Session = read, done), id);

    private void ReadRecord(Action<CloudStatus> done) => database.GetUserOtherData(Keep<PlayerData>(read => Record = read, done), id);

    private static Action<CloudAnswer<T>> Keep<T>(Action<T> keep, Action<CloudStatus> done) where T : class => answer =>
    {
        if (answer.Value is { } value)
            keep(value);
        done(answer.Status);
    };
}
