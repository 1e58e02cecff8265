namespace Hatchvale.Protocol.Records;

/// <summary>A path taken apart: one of <see cref="RecordPaths"/>, and what follows it ("", "uid" or "3/uid").</summary>
public sealed record RecordPath(string Root, string Key)
{
    private const int LongestId = 128;

    /// <summary>Whether a text is exactly one segment, so that it cannot steer a path it is pasted into.</summary>
    public static bool IsId(string? text) =>
        text is { Length: > 0 and <= LongestId } && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>Empty segments count as absent. Returns null for what is no path.</summary>
    public static RecordPath? Parse(string? path)
    {
        var segments = (path ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries);
        return segments.Length > 0 && segments.All(IsId) ? new RecordPath($"/{segments[0]}/", string.Join('/', segments[1..])) : null;
    }

    public override string ToString() => Root + Key;
}
