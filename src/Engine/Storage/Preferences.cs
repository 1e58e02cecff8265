/*
 * Keeps the device's settings as strings in one in-memory dictionary, which answers every read,
 * while each change rewrites the whole JSON file through DataFolder. Numbers pass through the
 * string methods as invariant text. DataFolder.Open calls Load once its root is set, or Forget
 * when there is no folder; file errors are only logged, so values then last in memory alone.
 */
using System.Globalization;
using System.Text.Json;

namespace Hatchvale.Engine.Storage;

/// <summary>Small per-device values by key. Every change is written at once.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static Dictionary<string, string> values = [];

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key yields "", which fails to parse, so absent and malformed text such as "1.5"
    /// both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // A missing key compares as null, so storing "" under a new key still counts as a change.
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// With a comma culture 0.5 would be saved as "0,5", which GetFloat would read as 5.
    /// </summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            Save();
    }

    internal static void Forget() => values = [];

    internal static void Load()
    {
        // Emptied first, so a failed read cannot leave another folder's values in place.
        values = [];
        try
        {
            if (File.Exists(DataFolder.PathOf(FileName)))
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(DataFolder.PathOf(FileName))) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"The preferences are unreadable, so the defaults apply: {exception.Message}");
        }
    }

    private static void Save()
    {
        try
        {
            DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }
}
