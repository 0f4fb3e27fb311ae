/*
 * Reports that an offer was shown, whereas COpenPopUpOfferMenuSignal asks for its menu to open.
 */
using Application.User;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A pop-up offer was shown.</summary>
public sealed class CShowPopUpOfferAnalyticsSignal : IEventBusSignal
{
    public CShowPopUpOfferAnalyticsSignal(CDynamicOffer offer)
    {
        Offer = offer;
    }

    public CDynamicOffer Offer { get; }
}
