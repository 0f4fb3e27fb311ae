using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class RenderEffectsWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-render-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_floor_mirrors_the_cube_and_the_top_and_bottom_bands_are_blurred()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "render", "--frames", "30", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);

        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));

        // The cube stands in the middle; its base meets the floor about 385 pixels from the top.
        var cube = Count(image, 550, 700, 230, 370, IsCubeRed);
        Assert.True(cube >= 150 * 140 * 8 / 10, $"only {cube} cube-coloured pixels where the cube stands");

        // Below the floor line the floor shows the cube mirrored, mixed with the tiles.
        var mirrored = Count(image, 550, 700, 400, 520, IsReddish);
        Assert.True(mirrored >= 150 * 120 * 6 / 10, $"only {mirrored} reddish pixels in the cube's reflection below the floor line");
        Assert.Equal(0, Count(image, 0, 400, 400, 520, IsReddish));

        // The slats and tiles are sharp in the middle and blurred in the outer halves of the two bands.
        var middle = EdgeDensity(image, 200, 400);
        var top = EdgeDensity(image, 0, 60);
        var bottom = EdgeDensity(image, 540, 600);
        Assert.True(top < middle * 0.5f, $"top band edges {top:F3} per pixel against {middle:F3} in the middle");
        Assert.True(bottom < middle * 0.5f, $"bottom band edges {bottom:F3} per pixel against {middle:F3} in the middle");
    }

    private static bool IsCubeRed((float R, float G, float B) p)
    {
        var c = RenderEffectsScene.CubeColor;
        var k = p.R / c.R;
        return k is > 0.5f and < 1.3f && MathF.Abs(p.G - (k * c.G)) < 0.1f && MathF.Abs(p.B - (k * c.B)) < 0.1f;
    }

    private static bool IsReddish((float R, float G, float B) p) => p.R > 0.45f && p.R - MathF.Max(p.G, p.B) > 0.2f;

    /// <summary>Neighbouring pixels (across and down) whose colours differ clearly, per pixel of the rows.</summary>
    private static float EdgeDensity(PngPixels image, int top, int bottom)
    {
        var edges = 0;
        var pixels = 0;
        for (var y = top; y < bottom - 1; y++)
        {
            for (var x = 0; x < image.Width - 1; x++)
            {
                var p = image[x, y];
                edges += Differ(p, image[x + 1, y]) ? 1 : 0;
                edges += Differ(p, image[x, y + 1]) ? 1 : 0;
                pixels++;
            }
        }

        return (float)edges / pixels;
    }

    private static bool Differ((float R, float G, float B) a, (float R, float G, float B) b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.12f;

    private static int Count(PngPixels image, int left, int right, int top, int bottom, Func<(float R, float G, float B), bool> match)
    {
        var found = 0;
        for (var y = top; y < Math.Min(bottom, image.Height); y++)
        {
            for (var x = left; x < Math.Min(right, image.Width); x++)
            {
                found += match(image[x, y]) ? 1 : 0;
            }
        }

        return found;
    }
}
