namespace ZelkorEngine;

/// <summary>Lets signals of one type through or vetoes them.</summary>
public interface ISignalPreprocessor<in T> : IBaseSignalPreprocessor
    where T : class, IEventBusSignal
{
    /// <summary>True lets the signal through; false drops it for everyone.</summary>
    bool IsSignalValid(T signal);
}
