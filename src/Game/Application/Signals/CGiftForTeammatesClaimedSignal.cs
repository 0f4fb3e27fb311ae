using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A gift bought by a teammate was claimed.</summary>
public sealed class CGiftForTeammatesClaimedSignal : IEventBusSignal
{
    public CGiftForTeammatesClaimedSignal(IValueEntity reward)
    {
        Reward = reward;
    }

    public IValueEntity Reward { get; }
}
