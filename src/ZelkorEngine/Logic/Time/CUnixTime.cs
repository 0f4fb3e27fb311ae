namespace ZelkorEngine;

/// <summary>
/// The device's UTC clock in seconds and milliseconds since 1970, shifted by an offset in seconds, with day,
/// midnight and weekday arithmetic under a time-zone offset in milliseconds. Callable from any thread.
/// </summary>
public static class CUnixTime
{
    /// <summary>1970-01-01 00:00:00 UTC.</summary>
    public static readonly DateTime EpochTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private const long DayInMs = 86_400_000;

    private static long _timeOffsetInSecs;

    /// <summary>Raised on the changing thread whenever the offset is set or changed.</summary>
    public static event Action? OnTimeChanged;

    /// <summary>The source of the current UTC time; tests put a fixed one in.</summary>
    internal static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Whole seconds since the epoch plus the offset.</summary>
    public static long TimestampInSecs() => (ElapsedTicks(Clock.GetUtcNow().UtcDateTime) / TimeSpan.TicksPerSecond) + Interlocked.Read(ref _timeOffsetInSecs);

    /// <summary>Whole milliseconds since the epoch plus the offset.</summary>
    public static long TimestampInMs() => (ElapsedTicks(Clock.GetUtcNow().UtcDateTime) / TimeSpan.TicksPerMillisecond) + (Interlocked.Read(ref _timeOffsetInSecs) * 1000);

    /// <summary>The current date-time, offset included.</summary>
    public static DateTime GetDateTime() => EpochTime.AddMilliseconds(TimestampInMs());

    /// <summary>Sets the offset, then raises <see cref="OnTimeChanged"/>.</summary>
    public static void SetTimeOffsetInSecs(long offset)
    {
        Interlocked.Exchange(ref _timeOffsetInSecs, offset);
        OnTimeChanged?.Invoke();
    }

    /// <summary>Adds to the offset, then raises <see cref="OnTimeChanged"/>.</summary>
    public static void AddTimeOffsetInSecs(long offset)
    {
        Interlocked.Add(ref _timeOffsetInSecs, offset);
        OnTimeChanged?.Invoke();
    }

    /// <summary>The day number of a timestamp in the zone.</summary>
    /// <remarks>Rounds down, so that a zone time before the epoch belongs to day -1 and its next midnight is day 0's.</remarks>
    public static long GetDay(long timestampInMs, long timeZoneOffsetInMs) => Math.DivRem(timestampInMs + timeZoneOffsetInMs, DayInMs) switch
    {
        (var day, < 0) => day - 1,
        (var day, _) => day,
    };

    /// <summary>The UTC timestamp of the zone's next midnight.</summary>
    public static long GetNextMidnightInMs(long timeInMs, long timeZoneOffsetInMs) =>
        ((GetDay(timeInMs, timeZoneOffsetInMs) + 1) * DayInMs) - timeZoneOffsetInMs;

    /// <summary>The date-time of a timestamp in the zone.</summary>
    public static DateTime GetDate(long timeInMs, long timeZoneOffsetInMs) => EpochTime.AddMilliseconds(timeInMs + timeZoneOffsetInMs);

    /// <summary>Whole milliseconds from the epoch to the date-time's clock reading; no offset is added.</summary>
    public static long GetTimestampIsMsFromTime(DateTime dateTime) => ElapsedTicks(dateTime) / TimeSpan.TicksPerMillisecond;

    /// <summary>Whole seconds from the epoch to the date-time's clock reading, plus the offset.</summary>
    public static long GetTimestampIsSecsFromTime(DateTime dateTime) =>
        (ElapsedTicks(dateTime) / TimeSpan.TicksPerSecond) + Interlocked.Read(ref _timeOffsetInSecs);

    /// <summary>Midnight of the next <paramref name="dayOfWeek"/> after the date's own day: one to seven days on.</summary>
    public static DateTime GetNextDay(DateTime date, DayOfWeek dayOfWeek)
    {
        var start = date.Date;
        var days = ((int)dayOfWeek + 7 - (int)date.DayOfWeek) % 7;
        return start.AddDays(days == 0 ? 7 : days);
    }

    /// <summary>The UTC timestamp of the zone's midnight starting the next <paramref name="dayOfWeek"/> after the UTC day of the time.</summary>
    public static long GetNextDayInMs(long timeInMs, long timeZoneOffsetInMs, DayOfWeek dayOfWeek) =>
        GetTimestampIsMsFromTime(GetNextDay(GetDate(timeInMs, 0), dayOfWeek)) - timeZoneOffsetInMs;

    // The clock reading is used as it stands, whatever the date-time's kind.
    private static long ElapsedTicks(DateTime dateTime) => dateTime.Ticks - EpochTime.Ticks;
}
