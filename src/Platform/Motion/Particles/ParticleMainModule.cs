using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Particles;

/// <summary>The main settings of a particle system.</summary>
public sealed record ParticleMainModule
{
    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; init; } = 5f;

    /// <summary>Whether emission starts a new cycle at the end of each.</summary>
    public bool Loop { get; init; } = true;

    /// <summary>Seconds between play and the first emission.</summary>
    public float StartDelay { get; init; }

    /// <summary>Seconds each particle lives.</summary>
    public ParticleRange StartLifetime { get; init; } = 5f;

    /// <summary>Initial speed along the emission direction.</summary>
    public ParticleRange StartSpeed { get; init; } = 5f;

    /// <summary>Initial size.</summary>
    public ParticleRange StartSize { get; init; } = 1f;

    /// <summary>Initial rotation in degrees.</summary>
    public ParticleRange StartRotation { get; init; }

    /// <summary>Initial colour; each particle takes a random blend between it and <see cref="StartColorMax"/>.</summary>
    public Color StartColor { get; init; } = Color.White;

    /// <summary>The other end of the start colour's range (null: always <see cref="StartColor"/>).</summary>
    public Color? StartColorMax { get; init; }

    /// <summary>Multiplier of the gravity (0, −9.81, 0) in the system's units.</summary>
    public float GravityModifier { get; init; }

    /// <summary>The most particles alive at once; more are not emitted.</summary>
    public int MaxParticles { get; init; } = 1000;

    /// <summary>Where emitted particles live.</summary>
    public ParticleSimulationSpace SimulationSpace { get; init; }

    /// <summary>Simulates on unscaled time.</summary>
    public bool UseUnscaledTime { get; init; }

    /// <summary>Plays when the system becomes enabled.</summary>
    public bool PlayOnAwake { get; init; } = true;

    /// <summary>What happens once it stopped and its particles died.</summary>
    public ParticleStopAction StopAction { get; init; }

    /// <summary>The seed of the system's own generator; 0 picks one at random each time it is made.</summary>
    public int RandomSeed { get; init; }
}
