using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the shop.</summary>
public sealed class COpenShopSignal : IEventBusSignal
{
}
