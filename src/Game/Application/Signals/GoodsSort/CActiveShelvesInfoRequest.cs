namespace Application.Signals.GoodsSort;

/// <summary>Asks the goods-sort board for its numbers.</summary>
public sealed class CActiveShelvesInfoRequest
{
}
