using ServerData.GoodsSort.Shelves;

namespace ServerData.Dto;

/// <summary>A shelf that refills its point.</summary>
public sealed class CGeneratorShelfDto : CBaseGoodsSortShelfDto
{
    public CGeneratorShelfDto()
    {
    }

    public CGeneratorShelfDto(SShelfPosition position)
    {
        Position = position;
    }
}
