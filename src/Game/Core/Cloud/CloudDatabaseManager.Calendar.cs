/*
 * Keeps a copy of the month's check-in calendar on disk, so that GetDailyRewardConfig can read it
 * without a request. FetDailyReward compares the player's record with this month's marker and asks
 * the server while dlrok is not 1. The answer handler passes the calendar to CacheFile.Write,
 * which sets dlrok only after the file is written, so a failed download or write is tried again at
 * the next call.
 */
using Hatchvale.Game.Progression.CheckIn;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Core.Cloud;

// The monthly download of the check-in calendar.
public sealed partial class CloudDatabaseManager
{
    private const string NeedFetchDailyReward = "needFetchDailyReward3";
    private const string CalendarCache = "reward.daily";

    public DailyRewardConfig? GetDailyRewardConfig() => CacheFile.Read<DailyRewardConfig>(CalendarCache);

    /// <summary>Downloads the calendar unless that has been done this month.</summary>
    public void FetDailyReward()
    {
        var (record, month) = (PlayerData.Instance, Clock.Now.Month);
        // In March the marker is "needFetchDailyReward33"; a record still holding the one ending
        // in 32 gets it, and dlrok back at 0.
        if (record.drloaded != NeedFetchDailyReward + month)
            (record.drloaded, record.dlrok) = (NeedFetchDailyReward + month, 0);
        if (record.dlrok == 1)
            return;
        Log.Info("FetchDailyReward");
        Fetch<DailyRewardConfig>(RecordPaths.MonthlyReward + month, OnFetDailyRewardComplete);
    }

    private static void OnFetDailyRewardComplete(DailyRewardConfig? config)
    {
        if (config is null)
        {
            Log.Info("daily config null");
            return;
        }

        PlayerData.Instance.newDr.UpdateRewardData();
        CacheFile.Write(CalendarCache, config, live => live.dlrok = 1);
        Log.Info("fetch daily reward done");
    }
}
