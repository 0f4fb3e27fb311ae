using ZelkorEngine;

namespace Application.Signals;

/// <summary>The super-flashes tier changed with a server sync.</summary>
public sealed class CSuperFlashesChangedSignal : IEventBusSignal
{
    public CSuperFlashesChangedSignal(int? currentTier)
    {
        CurrentTier = currentTier;
    }

    public int? CurrentTier { get; }
}
