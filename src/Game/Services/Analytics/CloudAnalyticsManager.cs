using System.Text.Json;

namespace Hatchvale.Game.Services.Analytics;

/// <summary>Where analytics events end up: one JSON line each, in a file in the data folder. Nothing leaves the machine.</summary>
public static class CloudAnalyticsManager
{
    public const string FileName = "analytics.jsonl";

    /// <summary>At this size the file becomes the single older one, and a new file begins.</summary>
    public const int MaxBytes = 512 * 1024;

    /// <summary>Each value is text, an integer or a double. A failure is logged, and never reaches the caller.</summary>
    public static void LogEvent(string eventName, params (string Name, object Value)[] parameters)
    {
        try
        {
            var values = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
            Append(JsonSerializer.Serialize(new { time = Clock.UtcNow, name = eventName, parameters = values }));
        }
        catch (Exception exception) when (exception is ArgumentException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"EX {exception.Message}");
        }
    }

    private static void Append(string line)
    {
        var path = DataFolder.PathOf(FileName);
        if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }
}
