using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the three-step chain deal of this offer group.</summary>
public sealed class COpenChainDealThreeMenuSignal : IEventBusSignal
{
    public COpenChainDealThreeMenuSignal(string offerGroupId)
    {
        OfferGroupId = offerGroupId;
    }

    public string OfferGroupId { get; }
}
