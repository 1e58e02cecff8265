using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Harness;

/// <summary>Keeps the game's log, and turns its faults into test failures.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<string> faults = new();

    public ConcurrentQueue<string> Lines { get; } = new();

    public void ThrowOnFault()
    {
        if (faults.IsEmpty)
            return;
        var report = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new GameFaultException(report);
    }

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        (level >= LogLevel.Error ? faults : Lines).Enqueue(exception?.ToString() ?? formatter(state, exception));

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
