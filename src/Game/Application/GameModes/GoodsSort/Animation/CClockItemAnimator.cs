namespace Application.GameModes.GoodsSort;

/// <summary>The animation of a clock item; not built yet, so it plays nothing.</summary>
public sealed class CClockItemAnimator
{
}
