namespace Selk.Platform.Motion.Animation;

/// <summary>What a clip does at its ends.</summary>
public enum ClipWrapMode
{
    /// <summary>The clip's own mode (for a clip: <see cref="Once"/>).</summary>
    Default = 0,

    /// <summary>Plays once, shows its last pose and stops.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Plays forwards, then backwards, and so on.</summary>
    PingPong,

    /// <summary>Plays once and keeps showing its last pose, still playing.</summary>
    ClampForever,
}
