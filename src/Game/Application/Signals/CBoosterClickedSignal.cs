/*
 * Carries only the booster's id as raw input; CBoosterValidClickSignal reports acceptance
 * separately and adds the free-use flag.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>An in-level booster button was tapped.</summary>
public sealed class CBoosterClickedSignal : IInputSignal
{
    public CBoosterClickedSignal(EValueEntity entityId)
    {
        EntityId = entityId;
    }

    public EValueEntity EntityId { get; }
}
