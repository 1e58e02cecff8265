using Hatchvale.Protocol.Records;
using Hatchvale.Server.Storage;

namespace Hatchvale.Server.Records;

/// <summary>What a new database starts with, so that the game is whole without an operator.</summary>
public static class Seed
{
    public static IEnumerable<StoredRecord> Records(DateTime today) =>
    [
        new(RecordPaths.EnableLogin, "", """{"state":1,"tp":0}""", 0),
        new(RecordPaths.SaleManager, "", """{"sV":false,"sE":false,"sS":false}""", 0),
        .. Enumerable.Range(1, 12).Select(month =>
            new StoredRecord(RecordPaths.MonthlyReward, $"{month}", CheckInCalendar.ToJson(today.Year, month, today), 0)),
    ];
}
