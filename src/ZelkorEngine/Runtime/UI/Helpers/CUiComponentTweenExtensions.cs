using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;

namespace ZelkorEngine;

/// <summary>Tweens that animate through the UI wrappers, so their caches stay true while they run.</summary>
public static class CUiComponentTweenExtensions
{
    /// <summary>Fades a canvas group's alpha.</summary>
    public static Tween DOFade(this CUiComponentCanvasGroup group, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        return Tweens.To(() => group.Alpha, group.SetAlpha, endValue, duration).SetId("CUiComponentCanvasGroup Fade");
    }

    /// <summary>Tweens a graphic's or a group's colour, its alpha only when <paramref name="setAlpha"/> is set.</summary>
    public static Tween DOColor(this IUiComponentGraphics graphics, Color targetColor, float duration, bool setAlpha)
    {
        ArgumentNullException.ThrowIfNull(graphics);
        return Tweens.To(() => graphics.Color, c => graphics.SetColor(c, setAlpha), targetColor, duration).SetId("CUiComponent Color");
    }

    /// <summary>Tweens an image's fill amount.</summary>
    public static Tween DOFill(this CUiComponentImage image, float targetFill, float duration)
    {
        ArgumentNullException.ThrowIfNull(image);
        return Tweens.To(() => image.FillAmount, image.SetFill, targetFill, duration).SetId("CUiComponentImage Fill");
    }

    /// <summary>Tweens a slider's value.</summary>
    public static Tween DOValue(this CUiComponentSlider slider, float targetValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(slider);
        return Tweens.To(() => slider.Value, slider.SetValue, targetValue, duration).SetId("CUiComponentSlider Value");
    }
}
