using ServerData.Offers.Visuals;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The rewards of a granted offer are ready to be shown with their particle sources.</summary>
public sealed class CRewardedOfferProcessedSignal : IEventBusSignal
{
    public CRewardedOfferProcessedSignal(IOfferVisual visual, CRewardWithVisualSource[] rewards, bool useMultiplier)
    {
        Visual = visual;
        Rewards = rewards;
        UseMultiplier = useMultiplier;
    }

    public IOfferVisual Visual { get; }

    public CRewardWithVisualSource[] Rewards { get; }

    public bool UseMultiplier { get; }
}
