namespace Selk.Platform.Motion.Particles;

/// <summary>What a system does once it has stopped and its last particle has died.</summary>
public enum ParticleStopAction
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>Deactivates its object.</summary>
    Disable,

    /// <summary>Destroys its object.</summary>
    Destroy,

    /// <summary>Only raises <see cref="ParticleSystem.Stopped"/> (raised for every action).</summary>
    Callback,
}
