/*
 * Lets tweens read and write one float of a UI widget, picked by the UiValue given to the
 * constructor. The widget is passed in on each call and never stored, so one static instance per
 * value serves all targets.
 */
using Selk.Platform.UI;

namespace Selk.Platform.Motion.Tweens;

/// <summary>A float value of a UI widget.</summary>
internal sealed class UiFloatProperty(UiValue which) : TweenProperty<float>
{
    public static readonly UiFloatProperty GraphicAlpha = new(UiValue.GraphicAlpha);
    public static readonly UiFloatProperty GroupAlpha = new(UiValue.GroupAlpha);
    public static readonly UiFloatProperty FillAmount = new(UiValue.FillAmount);
    public static readonly UiFloatProperty SliderValue = new(UiValue.SliderValue);
    public static readonly UiFloatProperty ScrollX = new(UiValue.ScrollX);
    public static readonly UiFloatProperty ScrollY = new(UiValue.ScrollY);

    /// <summary>
    /// The target must be the widget type its arm casts to, or the cast throws. ScrollY has no arm
    /// of its own and takes the last one, so a new UiValue needs an arm here and in Set.
    /// </summary>
    public override float Get(object target) => which switch
    {
        UiValue.GraphicAlpha => ((Graphic)target).Color.A,
        UiValue.GroupAlpha => ((CanvasGroup)target).Alpha,
        UiValue.FillAmount => ((Image)target).FillAmount,
        UiValue.SliderValue => ((Slider)target).Value,
        UiValue.ScrollX => ((ScrollRect)target).HorizontalNormalizedPosition,
        _ => ((ScrollRect)target).VerticalNormalizedPosition,
    };

    public override void Set(object target, float value)
    {
        switch (which)
        {
            case UiValue.GraphicAlpha:
                var graphic = (Graphic)target;
                // Only alpha is replaced: the colour is read afresh on each write, so changes made
                // to its other components while the tween runs are kept.
                graphic.Color = graphic.Color with { A = value };
                break;
            case UiValue.GroupAlpha: ((CanvasGroup)target).Alpha = value; break;
            case UiValue.FillAmount: ((Image)target).FillAmount = value; break;
            case UiValue.SliderValue: ((Slider)target).Value = value; break;
            case UiValue.ScrollX: ((ScrollRect)target).HorizontalNormalizedPosition = value; break;
            default: ((ScrollRect)target).VerticalNormalizedPosition = value; break;
        }
    }
}
