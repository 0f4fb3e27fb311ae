namespace Application.GameModes.GoodsSort;

/// <summary>Detects a won goods-sort level; not built yet, so it does nothing.</summary>
public sealed class CLevelSuccessHandler
{
}
