using ZelkorEngine;

namespace UI.Signals;

/// <summary>The editor trigger overlay's complete button was pressed.</summary>
public sealed class CEditorTriggerOverlayCloseSignal : IEventBusSignal
{
}
