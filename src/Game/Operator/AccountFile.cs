using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>One account as the operator sees it. Every request goes by the id that was looked up, never by one that the player wrote.</summary>
public sealed class AccountFile(CloudDatabaseManager database, string id)
{
    // What the last overwrite replaced, so that it can be put back; null after a write to a node that held no record.
    private PlayerData? replaced;
    private bool isUndoable;
    private bool isRead;

    public string Id => id;

    public SessionState Session { get; private set; } = new();

    /// <summary>The stored record; a stand-in holding only the id while <see cref="IsReadable"/> is false.</summary>
    public PlayerData Record { get; private set; } = Blank(id);

    /// <summary>The record's text as the node holds it.</summary>
    public string StoredJson { get; private set; } = "";

    /// <summary>False when the node holds something that does not read as a player record.</summary>
    public bool IsReadable { get; private set; } = true;

    public bool CanUndo { get; private set; }

    public CloudStep[] LookUp => [ReadSession, ReadRecord];

    /// <summary>Reads the record alone, for an account that may hold none.</summary>
    public CloudStep[] Peek => [done => ReadRecord(status => done(status == CloudStatus.Missing ? CloudStatus.Ok : status))];

    public CloudStep[] Ban => [done => database.DeleteUserData(RecordPaths.PowerBoard, id, done), .. Mark(SessionState.BannedStatus)];

    public CloudStep[] Reactivate => Mark("");

    /// <summary>
    /// Replaces the record whole, keeping the one it replaces for <see cref="Undo"/>. The write is made on the copy that was looked up,
    /// which is therefore what it replaces: a save that the player made since turns it away. An account not looked up is read first.
    /// </summary>
    public CloudStep[] Overwrite(PlayerData edited) =>
    [
        done =>
        {
            if (isRead)
            {
                KeepReplaced();
                done(CloudStatus.Ok);
                return;
            }

            ReadRecord(status =>
            {
                KeepReplaced();
                done(status == CloudStatus.Missing ? CloudStatus.Ok : status);
            });
        },
        done => Write(edited, done),
        done =>
        {
            CanUndo = isUndoable;
            done(CloudStatus.Ok);
        },
        .. Reread,
    ];

    /// <summary>Puts back the record that the last overwrite replaced, or removes the one it made.</summary>
    public CloudStep[] Undo =>
    [
        done =>
        {
            if (replaced is { } previous)
                Write(previous, done);
            else
                database.DeleteUserData(RecordPaths.UserProfile, id, done);
        },
        done =>
        {
            (CanUndo, replaced) = (false, null);
            done(CloudStatus.Ok);
        },
        .. Reread,
    ];

    // An id that nobody has signed in with has no session, and a removed record is none either: neither makes a write a failure.
    private CloudStep[] Reread =>
    [
        done => ReadRecord(status => done(status == CloudStatus.Missing ? CloudStatus.Ok : status)),
        done => ReadSession(status => done(status == CloudStatus.Missing ? CloudStatus.Ok : status)),
    ];

    // A text that is no record cannot go back through the record's own write, so a write over one is not offered an undo.
    private void KeepReplaced() => (replaced, isUndoable) = StoredJson.Length == 0 ? (null, true) : (Record, IsReadable);

    private static PlayerData Blank(string id) => new() { userID = id, dvid = "" };

    private CloudStep[] Mark(string status) =>
    [
        done => MarkDevice(isActive: status.Length == 0, done),
        ReadSession,
        done => database.PushOtherSessionState(new SessionState(Session.signedin, Session.deviceID, status), id, done),
        ReadRecord,
        done =>
        {
            // Something that is no record has no mark to carry; the session's mark is what keeps the player out.
            if (!IsReadable)
            {
                done(CloudStatus.Ok);
                return;
            }

            Record.accsst = status;
            Write(Record, done);
        },
        ReadSession,
    ];

    /// <summary>The one way this tool writes a player's record.</summary>
    private void Write(PlayerData record, Action<CloudStatus> done) => database.PushOtherUserData(record, id, done);

    // The player writes the device id. One that is no id is passed over, so that it cannot hold up a ban.
    private void MarkDevice(bool isActive, Action<CloudStatus> done)
    {
        if (RecordPath.IsId(Record.dvid))
            database.PushUserStatus(Record.dvid, new UserStatus { a = isActive }, done);
        else
            done(CloudStatus.Ok);
    }

    private void ReadSession(Action<CloudStatus> done) => database.FetchOtherSessionState(answer =>
    {
        if (answer.Value is { } value)
            Session = value;
        done(answer.Status);
    }, id);

    private void ReadRecord(Action<CloudStatus> done) => database.GetUserOtherJson(answer =>
    {
        if (answer.IsKnown)
        {
            var json = answer.Value ?? "";
            var record = answer.Value is null ? Blank(id) : StoredRecord.Read(json);
            (StoredJson, IsReadable, Record, isRead) = (json, record is not null, record ?? Blank(id), true);
        }

        done(answer.Status);
    }, id);
}
