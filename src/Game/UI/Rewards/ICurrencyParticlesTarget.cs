using Application.Signals;
using Selk.Platform.Objects;
using ServerData.ValueEntities;

namespace UI.Rewards;

/// <summary>A landing point of reward particles.</summary>
public interface ICurrencyParticlesTarget
{
    /// <summary>The kind of particle it receives.</summary>
    EParticleEntity ParticleId { get; }

    /// <summary>Where the particles fly.</summary>
    RectTransform ParticleTarget { get; }

    /// <summary>One particle arrived.</summary>
    void OnParticleFinished(object particleData);

    /// <summary>Announces <paramref name="particlesCount"/> particles about to arrive.</summary>
    void AwaitMoreParticles(int particlesCount, IValueEntity? entitiesToAdd, float multiplier);
}
