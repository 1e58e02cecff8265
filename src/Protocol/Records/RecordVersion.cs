using System.Globalization;

namespace Hatchvale.Protocol.Records;

/// <summary>
/// How the version of a node travels: as its entity tag, which a read and a write answer with. A writer that names, in
/// <c>If-Match</c>, the version it last read or wrote is refused with 412 once somebody else has written the node since.
/// An absent node is version 0.
/// </summary>
public static class RecordVersion
{
    public static string Tag(long version) => $"\"{version.ToString(CultureInfo.InvariantCulture)}\"";

    public static long? Parse(string? tag) =>
        tag is ['"', .. var digits, '"'] && long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var version) ? version : null;
}
