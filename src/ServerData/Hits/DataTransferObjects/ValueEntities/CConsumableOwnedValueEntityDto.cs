using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>How many of a countable entity the player holds.</summary>
public class CConsumableOwnedValueEntityDto : IOwnedValueEntityDto
{
    public EValueEntity Id { get; init; }

    public int Count { get; init; }

    public CConsumableOwnedValueEntityDto()
    {
    }

    public CConsumableOwnedValueEntityDto(EValueEntity id, int count)
    {
        Id = id;
        Count = count;
    }
}
