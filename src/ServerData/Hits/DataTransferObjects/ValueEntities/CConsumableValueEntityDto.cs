/*
 * Pairs an entity id with a count. Both are init-only, so a changed amount needs a new record, not
 * an edit.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>An amount of a countable entity.</summary>
public sealed class CConsumableValueEntityDto : IValueEntityDto
{
    public EValueEntity Id { get; init; }

    public int Count { get; init; }

    public CConsumableValueEntityDto()
    {
    }

    public CConsumableValueEntityDto(EValueEntity id, int count)
    {
        Id = id;
        Count = count;
    }
}
