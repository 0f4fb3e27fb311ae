using ZelkorEngine;

namespace UI.Signals;

/// <summary>A currency particle was spawned.</summary>
public sealed class CUiRewardParticleSpawnedSignal : IEventBusSignal
{
}
