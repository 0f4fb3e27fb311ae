using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Bench.Pools;

/// <summary>A pooled part that counts its take and give-back calls.</summary>
public sealed class BenchPoolPart : Behaviour, IOnGetFromPool, IOnReturnToPool
{
    public int Taken;

    public int Returned;

    public void OnGetFromPool() => Taken++;

    public void OnReturnToPool() => Returned++;
}
