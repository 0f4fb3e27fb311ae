namespace Selk.Platform.Audio;

/// <summary>How a positioned source fades with distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Inverse distance, the natural fall-off.</summary>
    Logarithmic = 0,

    /// <summary>Straight from the minimum to the maximum distance.</summary>
    Linear = 1,

    /// <summary>Along a custom curve.</summary>
    Custom = 2,
}
