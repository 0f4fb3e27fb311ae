namespace Application.BaseConfigs;

/// <summary>The shadow settings a scene applies when it becomes active.</summary>
[Serializable]
public sealed class CQualitySettingsOverride
{
    /// <summary>Whether the scene casts shadows.</summary>
    public bool _enableShadows;

    /// <summary>The shadow distance while shadows are on.</summary>
    public float _maxShadowDistance;

    /// <summary>Whether the scene casts shadows.</summary>
    public bool EnableShadows => _enableShadows;

    /// <summary>The shadow distance while shadows are on.</summary>
    public float MaxShadowDistance => _maxShadowDistance;
}
