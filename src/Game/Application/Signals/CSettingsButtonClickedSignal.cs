using ZelkorEngine;

namespace Application.Signals;

/// <summary>The settings button of the HUD or of the pause dialog was pressed.</summary>
public sealed class CSettingsButtonClickedSignal : IEventBusSignal
{
}
