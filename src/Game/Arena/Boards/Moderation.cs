using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>What the administrator can do from a leaderboard. The server obeys nobody else.</summary>
internal static class Moderation
{
    /// <summary>Takes a player off a board and bans the account. The three steps do not wait for each other.</summary>
    public static void DisableUserAndDeleteRecord(string boardPath, string uid)
    {
        var database = CloudServiceManager.Instance.GetDatabaseManager();
        database.DeleteUserData(boardPath, uid);
        database.GetUserOtherData(MarkRecord, uid);
        database.FetchOtherSessionState(MarkSession, uid);

        void MarkRecord(CloudAnswer<PlayerData> answer)
        {
            if (answer.Value is not { } record)
                return;
            record.accsst = SessionState.BannedStatus;
            database.PushOtherUserData(record, uid);
        }

        void MarkSession(CloudAnswer<SessionState> answer)
        {
            // A doctored game can publish rows without ever having claimed a session.
            var session = answer.Value ?? new SessionState();
            if (answer.IsKnown)
                database.PushOtherSessionState(new SessionState(session.signedin, session.deviceID, SessionState.BannedStatus), uid);
        }
    }
}
