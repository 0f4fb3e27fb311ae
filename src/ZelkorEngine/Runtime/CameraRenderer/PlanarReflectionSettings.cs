namespace ZelkorEngine;

/// <summary>The editor-set values of <see cref="CPlanarReflections"/>.</summary>
public sealed class PlanarReflectionSettings
{
    /// <summary>Texture size as a share of the screen, times the render scale.</summary>
    public float _resolutionMultiplier = 1f;

    /// <summary>How far the clip plane lies beyond the floor, in world units.</summary>
    public float _clipPlaneOffset = 0.07f;

    /// <summary>The layers drawn into the reflection.</summary>
    public int _reflectLayers = -1;

    /// <summary>Over how many world units the floor shaders fade the reflection out.</summary>
    public float _groundPlaneFadeLength = 5f;
}
