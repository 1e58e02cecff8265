/*
 * Reads local time, UTC and time zone from one replaceable provider, so that swapping Source
 * changes all three together.
 */
namespace Hatchvale.Engine.Timing;

/// <summary>The device's calendar clock.</summary>
public static class Clock
{
    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;
}
