namespace ZelkorEngine;

/// <summary>Closes the topmost dialog.</summary>
public sealed class CSignalCloseDialog : IEventBusSignal
{
}
