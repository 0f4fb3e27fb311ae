/*
 * Consists of an entity id alone, because a tag has no amount or duration to carry.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A tag entity, such as no-ads.</summary>
public sealed class CTagValueEntityDto : IValueEntityDto
{
    public EValueEntity Id { get; init; }

    public CTagValueEntityDto()
    {
    }

    public CTagValueEntityDto(EValueEntity id)
    {
        Id = id;
    }
}
