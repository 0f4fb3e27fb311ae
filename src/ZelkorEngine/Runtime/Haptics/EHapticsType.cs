namespace ZelkorEngine.Haptics;

/// <summary>The strength of a haptic pulse.</summary>
public enum EHapticsType
{
    /// <summary>A light pulse.</summary>
    Light = 0,

    /// <summary>A medium pulse.</summary>
    Medium = 1,

    /// <summary>A heavy pulse.</summary>
    Heavy = 2,
}
