using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The first-loss tutorial of this type was shown.</summary>
public sealed class CFirstLostTutorialShownSignal : IEventBusSignal
{
    public CFirstLostTutorialShownSignal(ETutorialType type)
    {
        Type = type;
    }

    public ETutorialType Type { get; }
}
