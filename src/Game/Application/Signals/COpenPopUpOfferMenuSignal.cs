using Application.User;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the pop-up menu of this offer.</summary>
public sealed class COpenPopUpOfferMenuSignal : IEventBusSignal
{
    public COpenPopUpOfferMenuSignal(CDynamicOffer offer)
    {
        Offer = offer;
    }

    public CDynamicOffer Offer { get; }
}
