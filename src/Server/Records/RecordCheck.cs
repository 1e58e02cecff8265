using System.Text;
using System.Text.Json;

namespace Hatchvale.Server.Records;

/// <summary>
/// Reads a record that a player wrote from end to end without building it, so that checking a large one costs no more than
/// the text itself: a tree of a million empty objects would take hundreds of times its size.
/// </summary>
internal static class RecordCheck
{
    /// <summary>As deep as a record may nest; the game's own go a handful of levels down.</summary>
    public const int DeepestNesting = 32;

    private static readonly JsonReaderOptions Options = new() { MaxDepth = DeepestNesting };
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The record as UTF-8, or null when the text holds characters that have none.</summary>
    public static byte[]? Utf8(string json)
    {
        try
        {
            return StrictUtf8.GetBytes(json);
        }
        catch (EncoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the text is one object with no key given twice in one object (the server could check one value and a reader use
    /// the other), with no key or text longer than <paramref name="longestText"/> and at most <paramref name="mostValues"/> values.
    /// </summary>
    public static RecordFault Check(ReadOnlySpan<byte> utf8, int longestText, int mostValues)
    {
        var reader = new Utf8JsonReader(utf8, Options);
        var keys = new Stack<HashSet<string>>();
        var spare = new Stack<HashSet<string>>();
        var values = 0;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        var key = reader.GetString()!;
                        if (key.Length > longestText)
                            return RecordFault.TooLongText;
                        if (!keys.Peek().Add(key))
                            return RecordFault.Unreadable;
                        continue;
                    case JsonTokenType.StartObject:
                        keys.Push(spare.TryPop(out var set) ? set : []);
                        break;
                    case JsonTokenType.EndObject:
                        set = keys.Pop();
                        set.Clear();
                        spare.Push(set);
                        continue;
                    case JsonTokenType.EndArray:
                        continue;
                    case JsonTokenType.String when TextLength(ref reader, longestText) > longestText:
                        return RecordFault.TooLongText;
                    case JsonTokenType.StartArray or JsonTokenType.Number or JsonTokenType.String or JsonTokenType.True
                        or JsonTokenType.False or JsonTokenType.Null when reader.CurrentDepth == 0:
                        return RecordFault.Unreadable;
                }

                if (++values > mostValues)
                    return RecordFault.TooManyValues;
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return RecordFault.Unreadable;
        }

        return values == 0 ? RecordFault.Unreadable : RecordFault.None;
    }

    /// <summary>The text under a key of the record's own, or "" when it holds none. The record must have passed <see cref="Check"/>.</summary>
    public static string TopText(ReadOnlySpan<byte> utf8, string key)
    {
        var reader = new Utf8JsonReader(utf8, Options);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isWanted = reader.ValueTextEquals(key);
            reader.Read();
            if (isWanted)
                return reader.TokenType == JsonTokenType.String ? reader.GetString()! : "";
            reader.Skip();
        }

        return "";
    }

    // Decoding proves the text is sound, but only where it is escaped, invalid or long enough to matter need it be decoded.
    private static int TextLength(ref Utf8JsonReader reader, int longestText)
    {
        var raw = reader.ValueSpan;
        if (reader.ValueIsEscaped || !System.Text.Unicode.Utf8.IsValid(raw))
            return reader.GetString()!.Length;
        return raw.Length <= longestText ? raw.Length : Encoding.UTF8.GetCharCount(raw);
    }
}

/// <summary>What <see cref="RecordCheck.Check"/> found wrong with a record.</summary>
internal enum RecordFault
{
    None,
    Unreadable,
    TooLongText,
    TooManyValues,
}
