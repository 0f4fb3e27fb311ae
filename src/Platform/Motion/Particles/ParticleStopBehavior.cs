namespace Selk.Platform.Motion.Particles;

/// <summary>How <see cref="ParticleSystem.Stop"/> treats the particles alive.</summary>
public enum ParticleStopBehavior
{
    /// <summary>Stops making new particles; the living ones play out.</summary>
    StopEmitting,

    /// <summary>Stops making new particles and removes the living ones.</summary>
    StopEmittingAndClear,
}
