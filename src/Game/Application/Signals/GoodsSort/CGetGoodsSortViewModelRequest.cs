namespace Application.Signals.GoodsSort;

/// <summary>Asks for the goods-sort level's HUD model.</summary>
public sealed class CGetGoodsSortViewModelRequest
{
}
