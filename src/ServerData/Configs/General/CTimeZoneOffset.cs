namespace ServerData.Configs.General;

/// <summary>
/// The fixed zone of the season calendar: eight hours behind universal time with no daylight saving,
/// so every player's season day changes at the same moment.
/// </summary>
public static class CTimeZoneOffset
{
    public static readonly long TimeZoneOffsetInMs = -8L * 60 * 60 * 1000;

    /// <summary>The calendar date of a server time (Unix milliseconds) in the season zone.</summary>
    public static DateOnly ToSeasonDate(long serverTimeInMs) =>
        DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(serverTimeInMs + TimeZoneOffsetInMs).UtcDateTime);
}
