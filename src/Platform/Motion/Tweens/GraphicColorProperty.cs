/*
 * Lets a tween read and write a Graphic's Color through one stateless shared instance, casting the
 * untyped target on each call.
 */
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace Selk.Platform.Motion.Tweens;

/// <summary>A UI graphic's colour.</summary>
internal sealed class GraphicColorProperty : TweenProperty<Color>
{
    public static readonly GraphicColorProperty Instance = new();

    public override Color Get(object target) => ((Graphic)target).Color;

    public override void Set(object target, Color value) => ((Graphic)target).Color = value;
}
