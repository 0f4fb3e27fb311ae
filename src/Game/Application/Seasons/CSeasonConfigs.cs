using Application.Time;

namespace Application.Seasons;

/// <summary>The game's seasons: Christmas, 30 days from 6 December.</summary>
public sealed class CSeasonConfigs : CSeasonConfigsBase
{
    /// <summary>The table read against <paramref name="serverTime"/>.</summary>
    public CSeasonConfigs(IServerTime serverTime)
        : base(serverTime)
    {
    }

    /// <inheritdoc />
    protected override void AddSeasons() => AddSeason(ESeason.Christmas, startDay: 6, startMonth: 12, durationInDays: 30);
}
