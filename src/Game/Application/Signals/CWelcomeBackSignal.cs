/*
 * Pairs the offer with the rewards to show for it; the array is kept by reference, so later
 * changes to its elements are visible to listeners.
 */
using Application.User;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows the welcome-back screen with this offer's rewards.</summary>
public sealed class CWelcomeBackSignal : IEventBusSignal
{
    public CWelcomeBackSignal(IOffer offer, IValueEntity[] rewards)
    {
        Offer = offer;
        Rewards = rewards;
    }

    public IOffer Offer { get; }

    public IValueEntity[] Rewards { get; }
}
