/*
 * Groups items into a line and gives its width separately, so LineWidth is not computed from the
 * Items length.
 */
namespace ServerData.Dto;

/// <summary>A line of moon-mission items.</summary>
public sealed class CMoonMissionLineDto
{
    public CMoonMissionItemDto[]? Items { get; init; }

    public int LineWidth { get; init; }

    public CMoonMissionLineDto()
    {
    }

    public CMoonMissionLineDto(CMoonMissionItemDto[]? items, int lineWidth)
    {
        Items = items;
        LineWidth = lineWidth;
    }
}
