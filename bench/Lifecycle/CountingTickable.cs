using ZelkorEngine;

namespace Selk.Bench.Lifecycle;

/// <summary>A tickable that counts its ticks.</summary>
public sealed class CountingTickable : ITickable
{
    public long Ticks;

    public void Tick() => Ticks++;
}
