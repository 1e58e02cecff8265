using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Core.Cloud;

// The leaderboards: publishing the player's rows, and the daily download into the files that the screens read.
public sealed partial class CloudDatabaseManager
{
    private const string NeedFetchRank = "needfetch2";
    private const int CountedPushInterval = 5;
    private const string ChallengeCache = "RANK_CHALLENGE.leaderboard";
    private const string ArenaCache = "RANK_PVP.leaderboard";
    private const string OldArenaCache = "RANK_PVP_OLD.leaderboard";
    private const string PowerCache = "RANK_CP.leaderboard";

    private int countPush;

    public List<PublicProfile>? GetChallengerRanking() => ReadBoard(ChallengeCache);

    public List<PublicProfile>? GetArenaRanking() => ReadBoard(ArenaCache);

    /// <summary>Nothing downloads this one.</summary>
    public List<PublicProfile>? GetOldArenaRanking() => ReadBoard(OldArenaCache);

    public List<PublicProfile>? GetCPRanking() => ReadBoard(PowerCache);

    /// <param name="path">A board of <see cref="RecordPaths"/>, or the arena's archive with a month and a slash after it.</param>
    /// <param name="checkcount">Go on only at every fifth call of the run.</param>
    public void PushRanking(string path, bool checkcount)
    {
        countPush++;
        if (checkcount && countPush % CountedPushInterval != 0)
            return;
        var record = PlayerData.Instance;
        var profile = record.UpdatePublicProfile();
        if (record is { isLoggedin: true, accsst: not SessionState.BannedStatus } && User is { } user)
            transport.Push(RecordJson.ToJson(profile), path + user.Id, CheckBanWhenRefused);
    }

    /// <summary>The best fifty rows as they stand now, highest first.</summary>
    public void FetchRank(Board board, Action<CloudAnswer<List<PublicProfile>>> answer)
    {
        Log.Info("Fetch rank");
        transport.PullRanking(board, answer);
    }

    /// <summary>Downloads each board that has not been downloaded today.</summary>
    public void FetchRankings()
    {
        var (record, marker) = (PlayerData.Instance, NeedFetchRank + Clock.Now.DayOfYear);
        if (record.ldbloaded != marker)
            (record.ldbloaded, record.ldchbok, record.ldpvpbok, record.ldcpbok) = (marker, 0, 0, 0);
        if (record.ldchbok == 0)
            Download(Board.Challenge, ChallengeCache, live => live.ldchbok = 1);
        if (record.ldpvpbok == 0)
            Download(Board.Arena, ArenaCache, live => live.ldpvpbok = 1, EventNames.UpdateArenaRanking);
        if (record.ldcpbok == 0)
            Download(Board.Power, PowerCache, live => live.ldcpbok = 1, EventNames.UpdateCPRanking);
    }

    // The server refuses the rows of a banned account.
    private static void CheckBanWhenRefused(CloudStatus status)
    {
        if (status == CloudStatus.Refused)
            SessionGuard.CheckBan();
    }

    private static List<PublicProfile>? ReadBoard(string cache) => CacheFile.Read<PublicProfileSaved>(cache)?.list;

    private void Download(Board board, string cache, Action<PlayerData> markDone, string? eventName = null) => FetchRank(board, answer =>
    {
        if (answer.Value is not { Count: > 0 } rows)
            return;
        CacheFile.Write(cache, new PublicProfileSaved { list = rows }, markDone);
        if (eventName is not null)
            EventManager.TriggerEvent(eventName);
    });
}
