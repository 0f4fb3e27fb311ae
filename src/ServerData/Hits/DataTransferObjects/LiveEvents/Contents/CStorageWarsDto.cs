/*
 * Forms the root of the storage wars data; each tier in it brings its own grid and rewards, while
 * the season and starting tokens apply to the whole event.
 */
namespace ServerData.Dto;

/// <summary>Storage wars: uncover items hidden in grids, tier by tier.</summary>
public sealed class CStorageWarsDto : ILiveEventContentDto
{
    public CStorageWarsTierDto[]? Tiers { get; init; }

    public long SeasonId { get; init; }

    public int StartingTokensCount { get; init; }

    public CStorageWarsDto()
    {
    }

    public CStorageWarsDto(CStorageWarsTierDto[]? tiers, long seasonId, int startingTokensCount)
    {
        Tiers = tiers;
        SeasonId = seasonId;
        StartingTokensCount = startingTokensCount;
    }
}
