using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the six-step chain deal of this offer group.</summary>
public sealed class CChainDealSixMenuSignal : IEventBusSignal
{
    public CChainDealSixMenuSignal(string offerGroupId)
    {
        OfferGroupId = offerGroupId;
    }

    public string OfferGroupId { get; }
}
