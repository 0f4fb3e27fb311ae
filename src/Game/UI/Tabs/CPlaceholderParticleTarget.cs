using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.Rewards;
using ZelkorEngine;

namespace UI.Tabs;

/// <summary>A landing point of reward particles of one kind, with no counter of its own.</summary>
public class CPlaceholderParticleTarget : Behaviour, IInitializable, ICurrencyParticlesTarget
{
    private CCurrencyParticlesManager _particlesManager = null!;

    /// <summary>The kind of particle it receives. Set on the template.</summary>
    public EParticleEntity Id { get; set; }

    /// <inheritdoc />
    public EParticleEntity ParticleId => Id;

    /// <inheritdoc />
    public RectTransform ParticleTarget => (RectTransform)Transform;

    /// <summary>Receives the particles manager.</summary>
    [Inject]
    public void Inject(CCurrencyParticlesManager particlesManager) => _particlesManager = particlesManager;

    /// <inheritdoc />
    public void Initialize() => _particlesManager.RegisterTarget(this);

    /// <inheritdoc />
    public void OnParticleFinished(object particleData)
    {
    }

    /// <inheritdoc />
    public void AwaitMoreParticles(int particlesCount, IValueEntity? entitiesToAdd, float multiplier)
    {
    }
}
