using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens of UI widgets; each has the widget as its target, so it is found and killed by it.</summary>
public static class UiTweens
{
    /// <summary>Tweens a graphic's colour, its alpha too unless <paramref name="setAlpha"/> is false.</summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float duration, bool setAlpha = true) =>
        Tweens.To(GraphicColorProperty.Instance, graphic, end, duration, setAlpha);

    /// <summary>Fades a graphic's alpha (an image's, a text's).</summary>
    public static Tween TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(UiFloatProperty.GraphicAlpha, graphic, alpha, duration);

    /// <summary>Fades a canvas group's alpha.</summary>
    public static Tween TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(UiFloatProperty.GroupAlpha, group, alpha, duration);

    /// <summary>Fills an image to <paramref name="amount"/>.</summary>
    public static Tween TweenFill(this Image image, float amount, float duration) =>
        Tweens.To(UiFloatProperty.FillAmount, image, amount, duration);

    /// <summary>Moves a slider's value (the slider clamps each step and raises its change event).</summary>
    public static Tween TweenValue(this Slider slider, float value, float duration) =>
        Tweens.To(UiFloatProperty.SliderValue, slider, value, duration);

    /// <summary>Scrolls a scroll view to a normalised position (1 is the top).</summary>
    public static Tween TweenNormalizedPos(this ScrollRect scroll, Vector2 position, float duration) =>
        Tweens.To(ScrollPositionProperty.Instance, scroll, new Vector3(position, 0f), duration);

    /// <summary>Scrolls a scroll view horizontally.</summary>
    public static Tween TweenHorizontalNormalizedPos(this ScrollRect scroll, float position, float duration) =>
        Tweens.To(UiFloatProperty.ScrollX, scroll, position, duration);

    /// <summary>Scrolls a scroll view vertically.</summary>
    public static Tween TweenVerticalNormalizedPos(this ScrollRect scroll, float position, float duration) =>
        Tweens.To(UiFloatProperty.ScrollY, scroll, position, duration);
}
