using System.Numerics;

namespace ZelkorEngine;

/// <summary>Fades the menu's canvas group and scales its root uniformly along the curves of the open or the close settings.</summary>
public partial class CScaleBlendMenuStrategy() : CBaseFadeMenuStrategy<CScaleBlendMenuStrategy.CMenuAnim>(
    new CMenuAnim(CMenuAnim.Line(0.8f, 1f), CBlendMenuStrategy.CMenuAnim.Rising(), 0.25f),
    new CMenuAnim(CMenuAnim.Line(1f, 0.8f), CBlendMenuStrategy.CMenuAnim.Falling(), 0.25f))
{
    /// <inheritdoc />
    protected override void ApplyMore(CMenuAnim anim, float x)
    {
        var s = anim.ScaleAnimCurve.Evaluate(x);
        RootTransform.LocalScale = new Vector3(s, s, s);
    }
}
