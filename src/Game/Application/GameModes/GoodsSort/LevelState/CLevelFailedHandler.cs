namespace Application.GameModes.GoodsSort;

/// <summary>The goods-sort fail flow; not built yet, so a fail trigger goes unanswered.</summary>
public sealed class CLevelFailedHandler
{
}
