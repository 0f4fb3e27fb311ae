using System.Numerics;

namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// Shakes a vector around where it started and comes back to it exactly. The punch is vibrato + 1 half-waves,
/// the k-th of amplitude 1 − k / (vibrato + 1), alternating sides; the far side is scaled by the elasticity
/// (0: it never passes the start, 1: it swings as far back as forth). Vibrato 0 is one bump out and back.
/// </summary>
internal sealed class PunchTweenCore : ValueTweenCore<Vector3>
{
    public int Vibrato;
    public float Elasticity;

    /// <summary>The punch's offset factor at eased progress <paramref name="t"/>.</summary>
    public static float Shape(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f)
        {
            return 0f;
        }

        var halves = Math.Max(vibrato, 0) + 1;
        var at = t * halves;
        var half = (int)at;
        var amplitude = 1f - ((float)half / halves);
        var wave = MathF.Sin((at - half) * MathF.PI) * amplitude;
        return (half & 1) == 0 ? wave : -wave * Math.Clamp(elasticity, 0f, 1f);
    }

    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (EndValue * Shape(t, Vibrato, Elasticity));

    protected override Vector3 Add(Vector3 a, Vector3 b) => a;

    protected override Vector3 EndFrom(Vector3 from, Vector3 end) => from;

    protected override void ResetKind()
    {
        base.ResetKind();
        Vibrato = 0;
        Elasticity = 0f;
    }
}
