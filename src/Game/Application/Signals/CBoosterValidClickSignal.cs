using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A booster click was accepted and the booster will act; free when paid for by an advert.</summary>
public sealed class CBoosterValidClickSignal : IInputSignal
{
    public CBoosterValidClickSignal(EValueEntity entityId, bool isFreeUsage)
    {
        EntityId = entityId;
        IsFreeUsage = isFreeUsage;
    }

    public EValueEntity EntityId { get; }

    public bool IsFreeUsage { get; }
}
