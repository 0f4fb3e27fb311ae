using ZelkorEngine;

namespace UI.Signals;

/// <summary>Asks the settings menu to close itself.</summary>
public sealed class CCloseSettingsMenuSignal : IEventBusSignal
{
}
