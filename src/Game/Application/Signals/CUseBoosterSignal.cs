using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A booster has been used; the use-booster request goes to the server unless it was free.</summary>
public sealed class CUseBoosterSignal : IInputSignal
{
    public CUseBoosterSignal(EValueEntity entityId, bool isFreeUsage)
    {
        EntityId = entityId;
        IsFreeUsage = isFreeUsage;
    }

    public EValueEntity EntityId { get; }

    public bool IsFreeUsage { get; }
}
