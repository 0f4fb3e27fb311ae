namespace Application.GameModes.GoodsSort;

/// <summary>Applies a goods-sort revive; not built yet, so it does nothing.</summary>
public sealed class CReviveHandler
{
}
