using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>Flash strikes asked for on the goods-sort board: one by a flash item, several by the pre-level booster.</summary>
public sealed class CUseFlashBoosterSignal : IEventBusSignal
{
    public CUseFlashBoosterSignal(bool isTriggeredByPreBooster, int count = 1)
    {
        IsTriggeredByPreBooster = isTriggeredByPreBooster;
        Count = count;
    }

    public bool IsTriggeredByPreBooster { get; }

    /// <summary>How many strikes.</summary>
    public int Count { get; }
}
