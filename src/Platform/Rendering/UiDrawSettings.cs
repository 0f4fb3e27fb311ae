using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// How the UI material draws a batch of triangles: an optional soft clip (alpha ramps from 0 at the clip rect's
/// edge to 1 at <see cref="Softness"/> pixels inside it), greyscale and effect amounts of its variants.
/// </summary>
public readonly record struct UiDrawSettings(Rect Clip, float SoftnessX, float SoftnessY, bool SoftClip, bool Grayscale, float GrayscaleAmount, float EffectAmount)
{
    /// <summary>Plain drawing: no soft clip, no greyscale, no effect.</summary>
    public static UiDrawSettings Plain => default;

    /// <summary>True when the UI material's own program is needed rather than the default one.</summary>
    public bool NeedsProgram => SoftClip || Grayscale || EffectAmount != 0f;
}
