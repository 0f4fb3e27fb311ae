namespace Application.GameModes.GoodsSort;

/// <summary>Reports goods-sort level starts and ends; sends nothing yet.</summary>
public sealed class CLevelAnalytics
{
}
