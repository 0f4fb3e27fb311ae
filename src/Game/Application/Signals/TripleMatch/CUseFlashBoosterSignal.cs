using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A flash was used, by the flash bonus or by the pre-level booster's flash item.</summary>
public sealed class CUseFlashBoosterSignal : IEventBusSignal
{
    public CUseFlashBoosterSignal(bool isTriggeredByPreBooster)
    {
        IsTriggeredByPreBooster = isTriggeredByPreBooster;
    }

    public bool IsTriggeredByPreBooster { get; }
}
