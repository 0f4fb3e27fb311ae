using System.Numerics;
using Application.TripleMatch.Particles;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>Asks for a level particle effect at a place.</summary>
public sealed class CSpawnParticleSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CSpawnParticleSignal(EParticle particleId, Vector3 position)
    {
        ParticleId = particleId;
        Position = position;
    }

    /// <summary>The effect.</summary>
    public EParticle ParticleId { get; }

    /// <summary>Where it plays.</summary>
    public Vector3 Position { get; }
}
