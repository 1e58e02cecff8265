using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hatchvale.Server.Records;

/// <summary>Looks into records that players wrote, and so may be anything.</summary>
internal static class UntrustedJson
{
    // With a key given twice, the server could check one value and a reader use the other.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = 32 };
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Returns null unless the text is an object that can also be written back.</summary>
    public static JsonObject? Parse(string? json)
    {
        try
        {
            var record = json is null ? null : JsonNode.Parse(json, documentOptions: Strict) as JsonObject;
            using var discard = new Utf8JsonWriter(Stream.Null);
            record?.WriteTo(discard);
            return record;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static string Write(JsonNode record) => record.ToJsonString(Compact);

    public static string Text(this JsonNode? record, string key) =>
        record?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>Whether a key is absent or has a value of that type.</summary>
    public static bool Holds<T>(this JsonNode record, string key) =>
        record[key] is not { } node || (node is JsonValue value && value.TryGetValue<T>(out _));

    /// <summary>An absent key is 0; one that holds no whole number is null.</summary>
    public static long? Number(this JsonNode record, string key) => record[key] switch
    {
        null => 0,
        JsonValue value when value.TryGetValue(out long number) => number,
        _ => null,
    };
}
