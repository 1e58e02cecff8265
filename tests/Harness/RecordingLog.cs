using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Harness;

/// <summary>Keeps the game's log, and turns its faults into test failures.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<string> faults = new();

    public ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>Each line that is not a fault, as it is written, on the thread that writes it.</summary>
    public event Action<string>? LineWritten;

    public void ThrowOnFault()
    {
        if (faults.IsEmpty)
            return;
        var report = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new GameFaultException(report);
    }

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = exception?.ToString() ?? formatter(state, exception);
        if (level >= LogLevel.Error)
        {
            faults.Enqueue(line);
            return;
        }

        Lines.Enqueue(line);
        LineWritten?.Invoke(line);
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
