namespace Selk.Platform.Motion.Particles;

/// <summary>Where particles live once emitted.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>In the system's own space: they follow its transform.</summary>
    Local,

    /// <summary>In the world: they stay where they were emitted when the system moves.</summary>
    World,
}
