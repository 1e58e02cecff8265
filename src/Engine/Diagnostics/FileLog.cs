using Microsoft.Extensions.Logging;

namespace Hatchvale.Engine.Diagnostics;

/// <summary>Writes one run's log to a file, up to a size, so that a fault in every frame cannot fill the disk.</summary>
public sealed class FileLog(string path, TimeProvider time) : ILogger, IDisposable
{
    private const long MaxBytes = 8 << 20;

    private readonly StreamWriter writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    private readonly Lock gate = new();

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (gate)
        {
            try
            {
                if (writer.BaseStream is { CanWrite: true, Position: < MaxBytes })
                    writer.WriteLine($"{time.GetLocalNow():HH:mm:ss.fff} {level}: {exception?.ToString() ?? formatter(state, exception)}");
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        lock (gate)
            writer.BaseStream.Dispose();
    }
}
