/*
 * Interpolates and adds colours channel by channel for ValueTweenCore, and can leave the target's
 * alpha alone when writing.
 */
using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens a colour; without <see cref="SetAlpha"/> each step keeps the alpha the target has then.</summary>
internal sealed class ColorTweenCore : ValueTweenCore<Color>
{
    public bool SetAlpha = true;

    protected override Color Lerp(Color from, Color to, float t) => new(
        from.R + ((to.R - from.R) * t), from.G + ((to.G - from.G) * t), from.B + ((to.B - from.B) * t), from.A + ((to.A - from.A) * t));

    protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    protected override void Write(Color value)
    {
        if (!SetAlpha)
        {
            // Alpha is read again at each write, so a change made to it elsewhere while this tween
            // runs survives.
            value = value with { A = Property.Get(PropertyTarget).A };
        }

        base.Write(value);
    }

    protected override void ResetKind()
    {
        base.ResetKind();
        // Restored so that a later use does not inherit a false set earlier.
        SetAlpha = true;
    }
}
