using ZelkorEngine;

namespace Application.Signals;

/// <summary>Closes the dialogue window.</summary>
public sealed class CHideDialogSignal : IEventBusSignal
{
}
