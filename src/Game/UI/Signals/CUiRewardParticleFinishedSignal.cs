using ZelkorEngine;

namespace UI.Signals;

/// <summary>A currency particle arrived.</summary>
public sealed class CUiRewardParticleFinishedSignal : IEventBusSignal
{
}
