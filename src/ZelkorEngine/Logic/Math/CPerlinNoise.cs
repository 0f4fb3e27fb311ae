/*
 * Computes repeatable noise from a shuffled table built once, when the class is initialised.
 * Sample finds the grid cell around the point, hashes its four corners through the table, and
 * blends their gradients with faded weights. At whole coordinates the result is 0.5.
 */
namespace ZelkorEngine;

/// <summary>Classic 2D gradient noise over a fixed permutation, so that a point gives the same value in every run.</summary>
internal static class CPerlinNoise
{
    private const int PermutationSeed = 1337;
    private static readonly int[] Permutation = BuildPermutation();

    /// <summary>The noise at (x, y), mapped from [−1, 1] to roughly [0, 1].</summary>
    public static float Sample(float x, float y)
    {
        var xf = MathF.Floor(x);
        var yf = MathF.Floor(y);
        // The mask wraps negative cells too (−1 becomes 255), so the pattern repeats every 256
        // units.
        var xi = (int)xf & 255;
        var yi = (int)yf & 255;
        var dx = x - xf;
        var dy = y - yf;
        var u = Fade(dx);
        var v = Fade(dy);

        var aa = Permutation[Permutation[xi] + yi];
        var ab = Permutation[Permutation[xi] + yi + 1];
        var ba = Permutation[Permutation[xi + 1] + yi];
        var bb = Permutation[Permutation[xi + 1] + yi + 1];

        var bottom = Lerp(Gradient(aa, dx, dy), Gradient(ba, dx - 1f, dy), u);
        var top = Lerp(Gradient(ab, dx, dy - 1f), Gradient(bb, dx - 1f, dy - 1f), u);
        return Math.Clamp((Lerp(bottom, top, v) + 1f) * 0.5f, 0f, 1f);
    }

    /// <summary>
    /// Runs from 0 to 1 with zero slope at both ends, which hides seams between cells.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Gradient(int hash, float x, float y) => (hash & 3) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        _ => -x - y,
    };

    private static int[] BuildPermutation()
    {
        // The fixed seed makes the shuffle repeatable; changing it changes the noise everywhere.
        var random = new Random(PermutationSeed);
        var values = new int[256];
        for (var i = 0; i < values.Length; i++)
            values[i] = i;
        random.Shuffle(values);

        // Doubling spares Sample a second wrap: its largest index is 255 + 255 + 1 = 511.
        var doubled = new int[512];
        for (var i = 0; i < doubled.Length; i++)
            doubled[i] = values[i & 255];
        return doubled;
    }
}
