using ZelkorEngine;

namespace Application.Signals;

/// <summary>A time-limited offer group has run out.</summary>
public sealed class CGroupOfferExpiredSignal(string offerGroupId) : IEventBusSignal
{
    /// <summary>The group's id.</summary>
    public string OfferGroupId { get; } = offerGroupId;
}
