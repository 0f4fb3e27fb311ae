using ZelkorEngine;

namespace Application.Signals;

/// <summary>A storage-wars cell was tapped without tokens left.</summary>
public sealed class CStorageWarsMenuNotEnoughCurrencySignal : IEventBusSignal
{
}
