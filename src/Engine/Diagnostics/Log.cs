using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hatchvale.Engine.Diagnostics;

/// <summary>The debug log. A warning is something the world did; a fault is a bug of ours, and fails a test.</summary>
public static class Log
{
    internal static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Fault(string message) => Sink.LogError("{Message}", message);

    public static void Fault(Exception exception) => Sink.LogError(exception, "{Message}", exception.Message);

    /// <summary>Runs a callback so that its failure does not take the frame with it.</summary>
    public static void Guard(Action callback) => Guard(static action => action(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
