using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>Plays the smoke puff where a dropped row lands, reusing idle effects from its own pool.</summary>
public sealed class CDroppingBufferParticlePlayer : Behaviour, IZelkorFrameworkComponent
{
    private readonly Stack<ParticleSystem> _particlesPool = new();
    private CZelkorInstantiator _instantiator = null!;
    private DiContainer _diContainer = null!;

    /// <summary>Template setting: the smoke effect.</summary>
    public ParticleSystem? SmokeParticle { get; set; }

    /// <summary>Idle effects ready for reuse.</summary>
    public int PooledCount => _particlesPool.Count;

    [Inject]
    public void Inject(CZelkorInstantiator instantiator, DiContainer diContainer)
    {
        _instantiator = instantiator;
        _diContainer = diContainer;
    }

    /// <summary>Plays a puff at the row's centre x and its world y and z; back in the pool once it stopped.</summary>
    public void PlayParticle(IGoodSortShelf shelf, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        if (SmokeParticle is null)
        {
            return;
        }

        var effect = _particlesPool.Count > 0 ? _particlesPool.Pop() : _instantiator.Instantiate(SmokeParticle, Transform, _diContainer);
        effect.GameObject.SetActive(true);
        var position = shelf.Transform.Position;
        effect.Transform.Position = new Vector3(shelf.GetShelfCenterPosition().X, position.Y, position.Z);
        effect.Play();
        _ = ReturnWhenStopped(effect, ct);
    }

    private async Task ReturnWhenStopped(ParticleSystem effect, CancellationToken ct)
    {
        try
        {
            await GameObject.World.Loop.Tasks.WaitUntil(() => !effect.IsPlaying, FrameTiming.Update, ct);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        effect.GameObject.SetActive(false);
        _particlesPool.Push(effect);
    }
}
