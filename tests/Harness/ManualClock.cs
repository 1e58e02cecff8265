namespace Hatchvale.Harness;

/// <summary>A calendar clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>A Wednesday morning in the middle of a month, clear of every daily, weekly and monthly edge.</summary>
    public static readonly DateTime Default = new(2026, 6, 10, 9, 0, 0);

    public DateTime Now { get; set; } = Default;

    /// <summary>The device's time zone. <see cref="Now"/> is universal time whatever the zone.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));
}
