using ZelkorEngine;

namespace Selk.Game.UI.Dialogs;

/// <summary>Closes the topmost dialog.</summary>
public sealed class CSignalCloseDialog : IEventBusSignal
{
}
