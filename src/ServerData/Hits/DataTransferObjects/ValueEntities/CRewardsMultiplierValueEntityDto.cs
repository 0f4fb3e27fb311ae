/*
 * Adds a multiplier factor to the timed record it extends.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A rewards multiplier that runs for a duration.</summary>
public sealed class CRewardsMultiplierValueEntityDto : CExpirableValueEntityDto
{
    public float Multiplier { get; init; }

    public CRewardsMultiplierValueEntityDto()
    {
    }

    /// <summary>
    /// The id comes from the caller here, whereas the owned counterpart fixes its own.
    /// </summary>
    public CRewardsMultiplierValueEntityDto(EValueEntity id, long durationInMs, float multiplier)
    {
        Id = id;
        DurationInMs = durationInMs;
        Multiplier = multiplier;
    }
}
