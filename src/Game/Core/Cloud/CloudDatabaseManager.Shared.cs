/*
 * Passes the operator's shared records between the game and fixed server paths that belong to no
 * account, so nothing here looks at User. Reads go through Fetch, which turns both a missing
 * record and a failed read into null. Writes send the whole record as JSON and report their
 * outcome only through done. The calendar's path ends in the month number alone, which is the path
 * FetDailyReward reads.
 */
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Core.Cloud;

// The records that the operator writes and every game reads.
public sealed partial class CloudDatabaseManager
{
    public void FetchSaleManager(Action<SaleObject?> answer) => Fetch(RecordPaths.SaleManager, answer);

    public void FetchEnableLogin(Action<EnableLogin?> answer) => Fetch(RecordPaths.EnableLogin, answer);

    public void FetchEveOfYear(Action<EveOfYear?> answer) => Fetch(RecordPaths.EveOfYear, answer);

    public void PushSaleManager(SaleObject record, Action<CloudStatus>? done = null) =>
        transport.Push(RecordJson.ToJson(record), RecordPaths.SaleManager, done);

    /// <summary>
    /// Only the server's node changes: configData.loginState keeps the value that
    /// CloudServiceManager copied from its own fetch.
    /// </summary>
    public void PushRemoteEnableLogin(EnableLogin record, Action<CloudStatus>? done = null) =>
        transport.Push(RecordJson.ToJson(record), RecordPaths.EnableLogin, done);

    public void PushEveOfYear(EveOfYear record, Action<CloudStatus>? done = null) =>
        transport.Push(RecordJson.ToJson(record), RecordPaths.EveOfYear, done);

    /// <summary>Writes the standard check-in calendar, dated for that month.</summary>
    public void PushMonthlyReward(int year, int month, Action<CloudStatus>? done = null) =>
        transport.Push(CheckInCalendar.ToJson(year, month, Clock.Now), RecordPaths.MonthlyReward + month, done);
}
