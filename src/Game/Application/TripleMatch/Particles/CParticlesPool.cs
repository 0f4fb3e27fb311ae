using Application.Signals.TripleMatch;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Particles;

/// <summary>
/// The level's particle effects pooled per kind: templates authored in code come first, bundle rows after; a
/// spawn signal takes an effect and moves it to its place.
/// </summary>
public sealed class CParticlesPool : CCodeAndBundledPoolsCollection<EParticle, Transform>, IInitializable
{
    private IEventBus? _eventBus;

    /// <summary>Takes the level bus.</summary>
    [Inject]
    public void InjectBus(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize() => _eventBus!.Subscribe<CSpawnParticleSignal>(OnSpawnParticle);

    private void OnSpawnParticle(CSpawnParticleSignal signal) => Get(signal.ParticleId).Position = signal.Position;
}
