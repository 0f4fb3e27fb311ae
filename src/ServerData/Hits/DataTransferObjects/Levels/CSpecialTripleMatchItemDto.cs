/*
 * Pairs an event item type with a count; an empty instance means type None and a count of 0.
 */
namespace ServerData.Dto;

/// <summary>Event items that a level holds.</summary>
public sealed class CSpecialTripleMatchItemDto
{
    public ESpecialTripleMatchItemType Type { get; init; }

    public int Count { get; init; }

    public CSpecialTripleMatchItemDto()
    {
    }

    public CSpecialTripleMatchItemDto(ESpecialTripleMatchItemType type, int count)
    {
        Type = type;
        Count = count;
    }
}
