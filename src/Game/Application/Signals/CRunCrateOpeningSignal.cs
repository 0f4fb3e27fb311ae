using ZelkorEngine;

namespace Application.Signals;

/// <summary>Runs a crate opening; <see cref="OnComplete"/> runs when it ends.</summary>
public sealed class CRunCrateOpeningSignal : IEventBusSignal
{
    public CRunCrateOpeningSignal(Action onComplete)
    {
        OnComplete = onComplete;
    }

    public Action OnComplete { get; }
}
