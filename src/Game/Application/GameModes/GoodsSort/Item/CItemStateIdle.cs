namespace Application.GameModes.GoodsSort;

/// <summary>The item stands where it was put.</summary>
public sealed class CItemStateIdle : CBaseItemState
{
}
