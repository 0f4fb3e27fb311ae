using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A time-limited entity and the server time at which it runs out.</summary>
public sealed class CExpirableOwnedValueEntityDto : IOwnedValueEntityDto
{
    public EValueEntity Id { get; init; }

    public long? ExpirationTimeInMs { get; init; }

    public CExpirableOwnedValueEntityDto()
    {
    }

    public CExpirableOwnedValueEntityDto(EValueEntity id, long? expirationTimeInMs)
    {
        Id = id;
        ExpirationTimeInMs = expirationTimeInMs;
    }
}
