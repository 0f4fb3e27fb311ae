/*
 * Carries a batch of purely visual rewards over the event bus; each entry pairs an entity and a
 * count with a start place, null meaning the default one.
 */
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows token and point particles.</summary>
public sealed class CParticleRewardGainedSignal : IEventBusSignal
{
    public CParticleRewardGainedSignal(CParticleRewardWithVisualSource[] particleRewardWithVisualSources)
    {
        ParticleRewardWithVisualSources = particleRewardWithVisualSources;
    }

    public CParticleRewardWithVisualSource[] ParticleRewardWithVisualSources { get; }
}
