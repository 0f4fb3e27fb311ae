using System.Numerics;
using Selk.Content.Naming;
using Selk.Platform.Maths;

namespace Selk.Content.Items;

/// <summary>The surface patterns: a part's colour changed by the point's position (model space, about a unit across).</summary>
public static class ItemPatterns
{
    private static readonly Color32 Ink = new(30, 30, 34);

    /// <summary>The colour of <paramref name="pattern"/> at <paramref name="p"/> on a part of colour <paramref name="colour"/>.</summary>
    public static Color32 Apply(EItemPattern pattern, Color32 colour, Vector3 p) => pattern switch
    {
        EItemPattern.Stripes => Band(p.Y, 0.16f) ? Mix(colour, new Color32(250, 250, 250), 0.7f) : colour,
        EItemPattern.Lines => Frac(p.Y / 0.12f) < 0.2f ? Mix(colour, Ink, 0.8f) : colour,
        EItemPattern.Squares => Band(p.X, 0.2f) ^ Band(p.Y, 0.2f) ^ Band(p.Z, 0.2f) ? Mix(colour, new Color32(250, 250, 250), 0.5f) : colour,
        EItemPattern.Dots => Dot(p) ? Mix(colour, new Color32(250, 250, 250), 0.8f) : colour,
        EItemPattern.Text => MathF.Abs(p.Y) < 0.12f && Frac((p.X + p.Z) / 0.09f) < 0.55f && Frac(p.Y / 0.12f) > 0.2f ? Ink : colour,
        EItemPattern.Moustache => Moustache(p) ? Ink : colour,
        EItemPattern.Watermelon => Watermelon(p),
        _ => colour,
    };

    /// <summary>Linear mix of two colours; <paramref name="t"/> 0 gives <paramref name="a"/>.</summary>
    public static Color32 Mix(Color32 a, Color32 b, float t) => new(
        (byte)MathF.Round(a.R + (b.R - a.R) * t),
        (byte)MathF.Round(a.G + (b.G - a.G) * t),
        (byte)MathF.Round(a.B + (b.B - a.B) * t),
        (byte)MathF.Round(a.A + (b.A - a.A) * t));

    private static float Frac(float v) => v - MathF.Floor(v);

    private static bool Band(float v, float width) => Frac(v / (2 * width)) < 0.5f;

    private static bool Dot(Vector3 p)
    {
        var cell = 0.18f;
        var q = new Vector3(Frac(p.X / cell), Frac(p.Y / cell), Frac(p.Z / cell)) - new Vector3(0.5f);
        return q.LengthSquared() < 0.2f;
    }

    private static bool Moustache(Vector3 p)
    {
        // Two curls either side of the middle, just below the centre of the front.
        var x = MathF.Abs(p.X);
        var curve = -0.05f - 0.6f * (x - 0.12f) * (x - 0.12f);
        return x < 0.3f && MathF.Abs(p.Y - curve) < 0.045f && p.Z > 0.05f;
    }

    private static Color32 Watermelon(Vector3 p)
    {
        if (p.Y < -0.2f)
        {
            return Band(p.X + p.Z, 0.06f) ? new Color32(40, 120, 50) : new Color32(70, 160, 70);
        }

        var seed = Frac(p.X / 0.16f) is > 0.45f and < 0.55f && Frac(p.Y / 0.2f) is > 0.4f and < 0.6f;
        return seed ? Ink : new Color32(232, 64, 80);
    }
}
