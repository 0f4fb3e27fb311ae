/*
 * Names the offer only by its string id, so a handler must find the offer's data itself.
 */
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows this offer's pop-up now.</summary>
public sealed class CForcePopUpOfferSignal : IEventBusSignal
{
    public CForcePopUpOfferSignal(string offerGuid)
    {
        OfferGuid = offerGuid;
    }

    public string OfferGuid { get; }
}
