using ZelkorEngine;

namespace Application.Signals;

/// <summary>A moon-mission item was tapped without tokens left.</summary>
public sealed class CMoonMissionMenuNotEnoughCurrencySignal : IEventBusSignal
{
}
