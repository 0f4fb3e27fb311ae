using Application.GameModeData;
using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The level's pools of merge particles and flight trails. A merge particle comes back as soon as it has played; a
/// trail stays handed out until the next goods-sort load, so every flight of a level gets a trail of its own.
/// </summary>
public sealed class CGoodsSortSpecialParticleProvider : Behaviour, IInitializable
{
    /// <summary>Scene setting: the trail template.</summary>
    public CSpecialItemTrailHandler? _trailTemplate;

    /// <summary>Scene setting: the merge particle template.</summary>
    public ParticleSystem? _mergeParticle;

    /// <summary>Scene setting: the lightning of a flash strike.</summary>
    public ParticleSystem? _lightningParticle;

    private readonly Stack<ParticleSystem> _mergeParticlePool = new();
    private readonly List<ParticleSystem> _activeMergeParticles = [];
    private readonly Stack<CSpecialItemTrailHandler> _trailParticleHandlers = new();
    private readonly List<CSpecialItemTrailHandler> _activeTrailParticles = [];
    private CZelkorInstantiator _zelkorInstantiator = null!;
    private IEventBus _eventBus = null!;

    [Inject]
    public void Inject(CZelkorInstantiator zelkorInstantiator, IEventBus eventBus)
    {
        _zelkorInstantiator = zelkorInstantiator;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CGameModeLoadedSignal>(s =>
    {
        if (s.GameMode.Id == EGameMode.GoodsSort)
        {
            ReturnSpecialItemsBackToPool();
        }
    });

    /// <summary>A shown merge particle, from the pool or new.</summary>
    public ParticleSystem GetMergeParticle()
    {
        var particle = _mergeParticlePool.Count == 0
            ? _zelkorInstantiator.Instantiate(Require(_mergeParticle, nameof(_mergeParticle)), Transform)
            : _mergeParticlePool.Pop();
        particle.GameObject.SetActive(true);
        _activeMergeParticles.Add(particle);
        return particle;
    }

    /// <summary>A new lightning shown at <paramref name="position"/>, destroyed once it has played; lightnings are not pooled.</summary>
    public ParticleSystem PlayLightning(System.Numerics.Vector3 position)
    {
        var particle = _zelkorInstantiator.Instantiate(Require(_lightningParticle, nameof(_lightningParticle)), Transform);
        particle.Transform.Position = position;
        particle.GameObject.SetActive(true);
        particle.Play();
        FrameTaskExtensions.Forget(DestroyWhenStopped(particle));
        return particle;
    }

    /// <summary>Whether a handed-out merge particle still plays.</summary>
    public bool IsPlaying(ParticleSystem particle)
    {
        ArgumentNullException.ThrowIfNull(particle);
        return particle.IsAlive();
    }

    /// <summary>Takes a merge particle back; one not handed out by this pool is ignored.</summary>
    public void ReturnMergeParticle(ParticleSystem particle)
    {
        if (!_activeMergeParticles.Remove(particle))
        {
            return;
        }

        particle.GameObject.SetActive(false);
        _mergeParticlePool.Push(particle);
    }

    /// <summary>A trail not yet used in this level.</summary>
    public CSpecialItemTrailHandler GetCSpecialItemTrailHandler()
    {
        CSpecialItemTrailHandler trail;
        if (_trailParticleHandlers.Count == 0)
        {
            trail = _zelkorInstantiator.Instantiate(Require(_trailTemplate, nameof(_trailTemplate)), Transform);
        }
        else
        {
            trail = _trailParticleHandlers.Pop();
            trail.GameObject.SetActive(true);
        }

        _activeTrailParticles.Add(trail);
        return trail;
    }

    private void ReturnSpecialItemsBackToPool()
    {
        foreach (var trail in _activeTrailParticles)
        {
            trail.GameObject.SetActive(false);
            _trailParticleHandlers.Push(trail);
        }

        _activeTrailParticles.Clear();
        foreach (var particle in _activeMergeParticles)
        {
            particle.GameObject.SetActive(false);
            _mergeParticlePool.Push(particle);
        }

        _activeMergeParticles.Clear();
    }

    private T Require<T>(T? template, string name)
        where T : class =>
        template ?? throw new InvalidOperationException($"'{Name}' has no {name} set");

    private static async Task DestroyWhenStopped(ParticleSystem particle)
    {
        await particle.GameObject.World.Loop.Tasks.WaitUntil(() => !EngineObject.IsAlive(particle) || !particle.IsAlive());
        if (EngineObject.IsAlive(particle))
        {
            EngineObject.Destroy(particle.GameObject);
        }
    }
}
