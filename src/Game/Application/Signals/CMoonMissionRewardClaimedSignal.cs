using ZelkorEngine;

namespace Application.Signals;

/// <summary>A moon-mission tier reward or the final reward was claimed.</summary>
public sealed class CMoonMissionRewardClaimedSignal : IEventBusSignal
{
}
