using Jitter2.Collision;

namespace Selk.Platform.Physics;

/// <summary>Keeps the broad phase from pairing shapes of the same body, of layers that ignore each other, or of ignored pairs.</summary>
internal sealed class LayerAndPairFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => world.ShouldCollide(proxyA, proxyB);
}
