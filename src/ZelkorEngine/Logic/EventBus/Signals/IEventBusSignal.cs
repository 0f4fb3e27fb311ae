namespace ZelkorEngine;

/// <summary>Marks a class whose objects are sent as signals on the event bus.</summary>
public interface IEventBusSignal
{
}
