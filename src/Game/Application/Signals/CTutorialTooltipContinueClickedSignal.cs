using ZelkorEngine;

namespace Application.Signals;

/// <summary>The tutorial tooltip's continue button was pressed.</summary>
public sealed class CTutorialTooltipContinueClickedSignal : IEventBusSignal
{
}
