namespace Selk.Platform.Maths;

/// <summary>
/// Two-dimensional gradient noise over a lattice of 256 × 256 cells: each corner carries one of eight unit
/// gradients picked by a fixed permutation, blended with the quintic fade 6t⁵ − 15t⁴ + 10t³.
/// </summary>
internal static class GradientNoise
{
    private const float Diagonal = 0.70710677f;
    private static readonly byte[] Permutation = BuildPermutation();
    private static readonly float[] GradientX = [1f, -1f, 0f, 0f, Diagonal, -Diagonal, Diagonal, -Diagonal];
    private static readonly float[] GradientY = [0f, 0f, 1f, -1f, Diagonal, Diagonal, -Diagonal, -Diagonal];

    public static float Sample(float x, float y)
    {
        var floorX = MathF.Floor(x);
        var floorY = MathF.Floor(y);
        var cellX = (int)floorX & 255;
        var cellY = (int)floorY & 255;
        var fx = x - floorX;
        var fy = y - floorY;

        var n00 = Corner(cellX, cellY, fx, fy);
        var n10 = Corner(cellX + 1, cellY, fx - 1f, fy);
        var n01 = Corner(cellX, cellY + 1, fx, fy - 1f);
        var n11 = Corner(cellX + 1, cellY + 1, fx - 1f, fy - 1f);

        var u = Fade(fx);
        var v = Fade(fy);
        var bottom = n00 + ((n10 - n00) * u);
        var top = n01 + ((n11 - n01) * u);
        var value = bottom + ((top - bottom) * v);

        // The blend of unit gradients lies within ±√2/2; spread it over 0–1.
        return FloatMath.Clamp01(0.5f + (value * Diagonal));
    }

    private static float Corner(int cx, int cy, float dx, float dy)
    {
        var hash = Permutation[(Permutation[cx & 255] + cy) & 255] & 7;
        return (GradientX[hash] * dx) + (GradientY[hash] * dy);
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    private static byte[] BuildPermutation()
    {
        // A fixed shuffle of 0–255, so the noise is the same on every run and machine.
        var table = new byte[256];
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = (byte)i;
        }

        var random = new RandomStream(0x5E1C_0A7E);
        for (var i = table.Length - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (table[i], table[j]) = (table[j], table[i]);
        }

        return table;
    }
}
