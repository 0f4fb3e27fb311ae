namespace Application.GameModes.GoodsSort;

/// <summary>The back key in a goods-sort level; not built yet, so it does nothing.</summary>
public sealed class CEscapeHandler
{
}
