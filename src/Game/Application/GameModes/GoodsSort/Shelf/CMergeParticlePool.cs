using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The level's merge particles: reused scene objects that show nothing yet and stop at once. The special-item
/// particles replace it with real effects.
/// </summary>
public sealed class CMergeParticlePool
{
    private readonly Stack<GameObject> _free = new();

    /// <summary>A particle from the pool, or a new one.</summary>
    public GameObject GetMergeParticle()
    {
        while (_free.TryPop(out var particle))
        {
            if (EngineObject.IsAlive(particle))
            {
                particle.SetActive(true);
                return particle;
            }
        }

        return new GameObject("MergeParticle");
    }

    /// <summary>Whether the particle still plays; these stop at once.</summary>
    public bool IsPlaying(GameObject particle) => false;

    /// <summary>Hands a particle back for reuse.</summary>
    public void ReturnMergeParticle(GameObject particle)
    {
        ArgumentNullException.ThrowIfNull(particle);
        if (!EngineObject.IsAlive(particle))
        {
            return;
        }

        particle.SetActive(false);
        _free.Push(particle);
    }
}
