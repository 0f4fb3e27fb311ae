/*
 * Holds an entity id and a length of time in milliseconds, not an end time. It is unsealed because
 * the rewards multiplier record extends it.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A time-limited entity granted for a duration.</summary>
public class CExpirableValueEntityDto : IValueEntityDto
{
    public EValueEntity Id { get; init; }

    public long DurationInMs { get; init; }

    public CExpirableValueEntityDto()
    {
    }

    public CExpirableValueEntityDto(EValueEntity id, long durationInMs)
    {
        Id = id;
        DurationInMs = durationInMs;
    }
}
