using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Selk.Platform.Physics;

/// <summary>Collects the broad-phase candidates of a query into a reused list.</summary>
internal readonly struct CandidateSink(List<IDynamicTreeProxy> candidates) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => candidates.Add(item);
}
