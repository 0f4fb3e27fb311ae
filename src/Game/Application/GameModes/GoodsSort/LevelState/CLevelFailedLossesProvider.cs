namespace Application.GameModes.GoodsSort;

/// <summary>What a lost goods-sort level costs the player; not built yet, so it lists nothing.</summary>
public sealed class CLevelFailedLossesProvider
{
}
