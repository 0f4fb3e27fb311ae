using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>A post-processing volume; its values are kept for callers (tweens change the weight), none are drawn.</summary>
public sealed class Volume : Behaviour
{
    private float _weight = 1f;

    /// <summary>How much the volume applies, 0–1.</summary>
    public float Weight
    {
        get => _weight;
        set => _weight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the volume applies everywhere rather than inside its colliders.</summary>
    public bool IsGlobal { get; set; } = true;

    /// <summary>Which of overlapping volumes wins (higher first).</summary>
    public float Priority { get; set; }

    /// <summary>How far outside its colliders a local volume fades out.</summary>
    public float BlendDistance { get; set; }
}
