namespace ZelkorEngine;

/// <summary>Lets every kind of signal through or vetoes it.</summary>
public interface ISignalPreprocessor
{
    /// <summary>True lets the signal through; false drops it for everyone.</summary>
    bool IsSignalValid<T>(T signal)
        where T : class, IEventBusSignal;
}
