using ZelkorEngine;

namespace Game.Tests.Input;

/// <summary>Vetoes every input signal, as the advert input locker does while an advert plays.</summary>
internal sealed class DropInputSignals : ISignalPreprocessor
{
    public bool IsSignalValid<T>(T signal)
        where T : class, IEventBusSignal => signal is not IInputSignal;
}
