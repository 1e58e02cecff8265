namespace Hatchvale.Server.Chat;

/// <summary>
/// How fast one sender may talk: a burst at once, then no faster than a steady rate. Whoever runs ahead is held back for as long
/// as it would take to earn what it spent, so a flood slows its sender and nobody else.
/// </summary>
public sealed class SendPace
{
    private readonly double unitsPerSecond;
    private readonly double burst;
    private double balance;
    private long? lastTimestamp;

    public SendPace(double unitsPerSecond, double burst) => (this.unitsPerSecond, this.burst, balance) = (unitsPerSecond, burst, burst);

    /// <summary>Spends <paramref name="units"/> at the given <see cref="System.Diagnostics.Stopwatch"/> time, and returns the wait that it costs.</summary>
    public TimeSpan Spend(double units, long timestamp)
    {
        if (lastTimestamp is { } last)
            balance = Math.Min(burst, balance + (unitsPerSecond * System.Diagnostics.Stopwatch.GetElapsedTime(last, timestamp).TotalSeconds));
        lastTimestamp = timestamp;
        balance -= units;
        return balance >= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(-balance / unitsPerSecond);
    }
}
