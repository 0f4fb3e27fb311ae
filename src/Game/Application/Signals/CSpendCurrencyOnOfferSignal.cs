using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Takes these amounts out of the inventory to pay for an offer.</summary>
public sealed class CSpendCurrencyOnOfferSignal : IEventBusSignal
{
    public CSpendCurrencyOnOfferSignal(IValueEntity[] entities)
    {
        Entities = entities;
    }

    public IValueEntity[] Entities { get; }
}
