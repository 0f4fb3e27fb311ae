using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>Closes the topmost dialog.</summary>
public sealed class CSignalCloseDialog : IEventBusSignal
{
}
