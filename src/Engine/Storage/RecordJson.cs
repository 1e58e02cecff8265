using System.Buffers;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hatchvale.Engine.Storage;

/// <summary>
/// The JSON form of every saved or sent record: its public, writable fields in declared order, base class first, with enumerations
/// as numbers and a missing text as "". Properties are never written, so working state goes in one. On reading, a key that is
/// absent or null leaves the constructor's value, and a list replaces it.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSavedFields } },
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The UTF-8 bytes of <see cref="ToJson"/>, written straight out: a large record's text is never built.</summary>
    public static byte[] ToUtf8Json<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <summary>Appends the UTF-8 bytes of <see cref="ToJson"/> to <paramref name="output"/>.</summary>
    public static void WriteUtf8Json<T>(IBufferWriter<byte> output, T record)
    {
        // The writer, not the options, decides how text is escaped when it is handed in.
        using var writer = new Utf8JsonWriter(output, new JsonWriterOptions { Encoder = Options.Encoder, SkipValidation = true });
        JsonSerializer.Serialize(writer, record, Options);
    }

    /// <summary>The record in <paramref name="json"/>, or null when the text is empty or is not such a record.</summary>
    public static T? FromJson<T>(string? json) where T : class
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException exception)
        {
            Log.Warning($"A {typeof(T).Name} could not be read: {exception.Message}");
            return null;
        }
    }

    private static void KeepSavedFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var saved = type.Properties.Where(member => member.AttributeProvider is FieldInfo { IsInitOnly: false }).OrderBy(Position).ToList();
        type.Properties.Clear();
        foreach (var member in saved)
        {
            if (!member.PropertyType.IsValueType && member.Set is { } set)
                member.Set = SkippingNull(set);
            type.Properties.Add(member);
        }
    }

    private static (int Depth, int Token) Position(JsonPropertyInfo member)
    {
        var depth = 0;
        for (var type = member.DeclaringType.BaseType; type is not null; type = type.BaseType)
            depth++;
        return (depth, (member.AttributeProvider as FieldInfo)?.MetadataToken ?? 0);
    }

    private static Action<object, object?> SkippingNull(Action<object, object?> set) => (record, value) =>
    {
        if (value is not null)
            set(record, value);
    };

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
    }
}
