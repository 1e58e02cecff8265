using System.Globalization;
using System.Text.Json;
using Hatchvale.Engine.Storage;

namespace Hatchvale.Engine.Text;

/// <summary>Texts by key, from the flat JSON files under <c>assets/text/&lt;language&gt;</c>.</summary>
public static class Localization
{
    public const string Fallback = "en";

    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Tables = [];

    public static string Language { get; private set; } = Fallback;

    public static void SetLanguage(string code) => Language = code;

    public static bool Has(string key) => Table(Fallback).ContainsKey(key);

    /// <summary>The text in the current language, else in English. A key that English lacks is a fault.</summary>
    public static string Get(string key)
    {
        if (Table(Language).TryGetValue(key, out var text) || Table(Fallback).TryGetValue(key, out text))
            return text;
        Log.Fault($"There is no text for the key \"{key}\".");
        return key;
    }

    /// <summary>The text with {0}, {1} and so on filled in.</summary>
    public static string Get(string key, params object?[] arguments) => string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    public static IReadOnlyDictionary<string, string> Table(string language)
    {
        if (!Tables.TryGetValue(language, out var table))
            Tables[language] = table = Read(Assets.PathOf($"text/{language}"));
        return table;
    }

    private static Dictionary<string, string> Read(string folder)
    {
        Dictionary<string, string> table = [];
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order().ToArray() : [])
        {
            foreach (var (key, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? [])
                table.TryAdd(key, text);
        }

        return table;
    }
}
