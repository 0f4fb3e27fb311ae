namespace Application.GameModes.GoodsSort;

/// <summary>The goods-sort win flow; not built yet, so it does nothing.</summary>
public sealed class CLevelSuccessQueue
{
}
