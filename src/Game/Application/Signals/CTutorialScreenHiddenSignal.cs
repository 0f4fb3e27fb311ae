using ZelkorEngine;

namespace Application.Signals;

/// <summary>The three-part tutorial screen was dismissed, or could not be shown; the tutorial that opened it goes on.</summary>
public sealed class CTutorialScreenHiddenSignal : IEventBusSignal
{
}
