/*
 * Gives shelf kinds their shared position; Position is init-only, so derived constructors can set
 * it after the empty base constructor has run.
 */
using ServerData.GoodsSort.Shelves;

namespace ServerData.Dto;

/// <summary>Where a shelf stands on the board.</summary>
public abstract class CBaseGoodsSortShelfDto : IGoodsSortShelfDto
{
    public SShelfPosition Position { get; init; }

    protected CBaseGoodsSortShelfDto()
    {
    }

    protected CBaseGoodsSortShelfDto(SShelfPosition position)
    {
        Position = position;
    }
}
