using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The player's lives; the refill time is absent while the lives are full.</summary>
public sealed class CLiveOwnedValueEntityDto : CConsumableOwnedValueEntityDto
{
    public long? LastLivesRefreshTime { get; init; }

    public CLiveOwnedValueEntityDto()
    {
    }

    public CLiveOwnedValueEntityDto(EValueEntity id, int count, long? lastLivesRefreshTime)
    {
        Id = id;
        Count = count;
        LastLivesRefreshTime = lastLivesRefreshTime;
    }
}
