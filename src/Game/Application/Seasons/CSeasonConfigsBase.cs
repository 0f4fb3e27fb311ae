using Application.Time;
using ServerData.Configs.General;
using ZelkorEngine;

namespace Application.Seasons;

/// <summary>
/// The season table: each season's yearly start day and length, and whether a season is on at the server's time in
/// the season zone (eight hours behind universal time). A season runs from midnight of its start day to the same
/// time its length later, both ends included; one that began in the year before is still on in the new year until its
/// end.
/// </summary>
public abstract partial class CSeasonConfigsBase : IConstructable
{
    private readonly Dictionary<ESeason, CSeasonConfig> _seasons = [];
    private readonly IServerTime _serverTime;

    /// <summary>A table read against <paramref name="serverTime"/>.</summary>
    protected CSeasonConfigsBase(IServerTime serverTime) => _serverTime = serverTime ?? throw new ArgumentNullException(nameof(serverTime));

    /// <summary>Fills the table.</summary>
    public virtual void Construct() => AddSeasons();

    /// <summary>Adds a season; a season added twice throws.</summary>
    public void AddSeason(ESeason season, int startDay, int startMonth, int durationInDays)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(startMonth, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startMonth, 12);
        ArgumentOutOfRangeException.ThrowIfLessThan(startDay, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startDay, 31);
        ArgumentOutOfRangeException.ThrowIfNegative(durationInDays);
        _seasons.Add(season, new CSeasonConfig(season, startDay, startMonth, durationInDays));
    }

    /// <summary>True while <paramref name="season"/> runs; never before the server time is known. A season without a record throws.</summary>
    public bool IsSeasonActive(ESeason season)
    {
        var serverTimeInMs = _serverTime.GetTimestampInMs();
        if (serverTimeInMs <= 0)
        {
            return false;
        }

        var now = DateTime.UnixEpoch.AddMilliseconds(serverTimeInMs + CTimeZoneOffset.TimeZoneOffsetInMs);
        if (!_seasons.TryGetValue(season, out var config))
        {
            throw new KeyNotFoundException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Season {0} not found", season));
        }

        return IsWithin(config, now.Year, now) || IsWithin(config, now.Year - 1, now);
    }

    /// <summary>Adds the seasons of the game.</summary>
    protected abstract void AddSeasons();

    private static bool IsWithin(CSeasonConfig config, int year, DateTime now)
    {
        if (year < DateTime.MinValue.Year)
        {
            return false;
        }

        // A start day past the month's end (29 February in a common year) moves on into the next month.
        var start = new DateTime(year, config.StartMonth, 1, 0, 0, 0, DateTimeKind.Utc).AddDays(config.StartDay - 1);
        return start <= now && now <= start.AddDays(config.DurationInDays);
    }
}
