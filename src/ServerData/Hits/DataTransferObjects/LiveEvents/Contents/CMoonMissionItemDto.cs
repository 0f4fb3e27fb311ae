/*
 * Joins an item's colour with its cleared flag; an object left unset reads as None and not
 * cleared.
 */
namespace ServerData.Dto;

/// <summary>One item of a moon-mission line.</summary>
public sealed class CMoonMissionItemDto
{
    public EMoonMissionItem ItemId { get; init; }

    public bool IsCleared { get; init; }

    public CMoonMissionItemDto()
    {
    }

    public CMoonMissionItemDto(EMoonMissionItem itemId, bool isCleared)
    {
        ItemId = itemId;
        IsCleared = isCleared;
    }
}
