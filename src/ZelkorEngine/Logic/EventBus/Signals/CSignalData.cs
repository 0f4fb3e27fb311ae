namespace ZelkorEngine;

/// <summary>One subscription: its delivery callable, its signal type and its token.</summary>
public sealed class CSignalData
{
    /// <summary>Creates the record.</summary>
    public CSignalData(Action<IEventBusSignal> callback, Type type, Guid guid)
    {
        Callback = callback;
        Type = type;
        Guid = guid;
    }

    /// <summary>Converts the signal to <see cref="Type"/> and calls the subscriber.</summary>
    public Action<IEventBusSignal> Callback { get; set; }

    /// <summary>The signal type subscribed to.</summary>
    public Type Type { get; }

    /// <summary>The subscription's token.</summary>
    public Guid Guid { get; }
}
