/*
 * Ties a tag's id to a yes-or-no flag instead of a count. Built without arguments, it reads as not
 * owned.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>Whether the player has a tag entity.</summary>
public sealed class CTagOwnedValueEntityDto : IOwnedValueEntityDto
{
    public EValueEntity Id { get; init; }

    public bool IsOwned { get; init; }

    public CTagOwnedValueEntityDto()
    {
    }

    public CTagOwnedValueEntityDto(EValueEntity id, bool isOwned)
    {
        Id = id;
        IsOwned = isOwned;
    }
}
