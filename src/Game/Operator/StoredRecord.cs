using System.Text.Json;
using System.Text.Json.Nodes;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>A player record as the operator meets it: as a player stored it, or as the operator pasted it.</summary>
internal static class StoredRecord
{
    private const int NamedMissing = 3;
    private const string NothingWritten = " Nothing was written.";

    // Every key that the game saves. A text without one of them is a fragment, and writing it would blank the rest of the save.
    private static readonly Lazy<string[]> WholeKeys = new(() => [.. KeysOf(JsonNode.Parse(RecordJson.ToJson(new PlayerData())))]);

    /// <summary>The record in the text, or null when it does not read as one. A device id that it lacks stays empty, not this machine's.</summary>
    public static PlayerData? Read(string json)
    {
        if (Parse(json) is not JsonObject node || RecordJson.FromJson<PlayerData>(json) is not { } record)
            return null;
        if (!node.ContainsKey(nameof(PlayerData.dvid)))
            record.dvid = "";
        return record;
    }

    /// <summary>The edited text as a whole player record, or what keeps it from being one.</summary>
    public static (PlayerData? Record, string Problem) Check(string text)
    {
        if (text.Trim().Length == 0)
            return (null, "The editor is empty." + NothingWritten);

        JsonNode? node;
        try
        {
            node = Materialized(JsonNode.Parse(text));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            var where = exception is JsonException { LineNumber: { } line } json ? $" at line {line + 1}, character {json.BytePositionInLine + 1}" : "";
            return (null, $"The text is not valid JSON{where}." + NothingWritten);
        }

        if (node is not JsonObject)
            return (null, "The text is not a player record, which is one JSON object in braces." + NothingWritten);

        var missing = WholeKeys.Value.Except(KeysOf(node)).ToList();
        if (missing.Count > 0)
        {
            var named = string.Join(", ", missing.Take(NamedMissing)) + (missing.Count > NamedMissing ? ", …" : "");
            return (null, $"That is only part of a player record: {missing.Count} of its {WholeKeys.Value.Length} fields are missing ({named}). "
                + "Paste the whole record." + NothingWritten);
        }

        if (Read(text) is not { } record)
            return (null, "The text does not read as a player record: some field holds the wrong kind of value." + NothingWritten);
        if (!RecordPath.IsId(record.userID))
            return (null, "The record's userID is empty or holds a \"/\"." + NothingWritten);
        return (record, "");
    }

    private static JsonNode? Parse(string json)
    {
        try
        {
            return Materialized(JsonNode.Parse(json));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    // An object reads its keys on first use, and only then finds one given twice.
    private static JsonNode? Materialized(JsonNode? node)
    {
        _ = (node as JsonObject)?.Count;
        return node;
    }

    private static IEnumerable<string> KeysOf(JsonNode? node) => node is JsonObject record ? record.Select(pair => pair.Key) : [];
}
