using System.Numerics;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The trail that follows a flying goods-sort item; stopping it ends its emission and hides it at once.</summary>
public sealed class CSpecialItemTrailHandler : Behaviour
{
    private ParticleSystem? _particleSystem;

    /// <summary>Places the trail, switches it on and takes its particle system.</summary>
    public void Init(Vector3 position)
    {
        Transform.Position = position;
        GameObject.SetActive(true);
        _particleSystem = GetComponent<ParticleSystem>();
    }

    /// <summary>Moves the trail.</summary>
    public void UpdatePosition(Vector3 position) => Transform.Position = position;

    /// <summary>Stops the particle system and switches the trail off.</summary>
    public void Stop()
    {
        _particleSystem?.Stop();
        GameObject.SetActive(false);
    }
}
