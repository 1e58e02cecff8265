using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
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
        {
            PlayerData.Instance.accsst = session.ast;
            Database.SignOut();
            // PENDING: ban message
        }
        else if (session.deviceID != PlayerData.Instance.dvid)
        {
            Database.SignOut();
            // PENDING: foreign device message
        }
        else
        {
            Database.PushUserData();
        }
    }
}
