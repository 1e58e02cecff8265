using Hatchvale.Protocol.Rooms;
using Hatchvale.Server.Lines;
using Hatchvale.Server.Records;

namespace Hatchvale.Server.Rooms;

/// <summary>The way into the room relay.</summary>
internal sealed class RoomHub(RoomRelay relay, RecordService records) : LineHub<RoomRequest, RoomEvent>(relay, records)
{
    /// <summary>Several times the longest script of a battle turn.</summary>
    public const int LargestMessage = 128 * 1024;
}
