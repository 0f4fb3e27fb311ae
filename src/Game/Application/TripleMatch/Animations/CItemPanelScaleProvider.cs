using Application.Cameras;

namespace Application.TripleMatch.Animations;

/// <summary>The panel's screen-ratio scale: 0.63 on a 4:3 screen up to 0.85 at the reference ratio 2.1.</summary>
public sealed class CItemPanelScaleProvider
{
    /// <summary>The scale on a 4:3 or narrower screen.</summary>
    public const float NarrowScale = 0.63f;

    /// <summary>The scale at the reference ratio or wider.</summary>
    public const float WideScale = 0.85f;

    private const float NarrowRatio = 4f / 3f;
    private const float ReferenceRatio = 2.1f;

    /// <summary>The scale of the current screen.</summary>
    public float GetScale() => GetScale(CScreen.ScreenRaito);

    /// <summary>The scale of a screen of width over height <paramref name="ratio"/>.</summary>
    public static float GetScale(float ratio)
    {
        var t = Math.Clamp((ratio - NarrowRatio) / (ReferenceRatio - NarrowRatio), 0f, 1f);
        return NarrowScale + ((WideScale - NarrowScale) * t);
    }
}
