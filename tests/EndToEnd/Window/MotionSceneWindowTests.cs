using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class MotionSceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-motion-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_motion_scene_shows_the_clip_cube_and_the_world_burst_mid_flight()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "motion", "--frames", "60", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);

        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));

        // Unlit particles keep their colour exactly; the burst rises from the left half of the board.
        var burst = Pixels(image, 100, 660, 0, 450, p => Near(p, MotionScene.BurstColor, 0.08f));
        Assert.True(burst >= 3_000, $"only {burst} particle-coloured pixels over the left of the board");
        Assert.Equal(0, Pixels(image, 900, 1260, 0, 600, p => Near(p, MotionScene.BurstColor, 0.08f)));

        // The lit cube bobs and turns on the right; its lit faces are shades of its colour.
        var cube = Pixels(image, 640, 1100, 0, 450, p => Shade(p, MotionScene.CubeColor));
        Assert.True(cube >= 4_000, $"only {cube} cube-coloured pixels on the right");
        Assert.True(Near(image[5, 5], MotionScene.Sky, 0.05f), "the corner is not the sky");
    }

    private static bool Near((float R, float G, float B) p, Color c, float distance) =>
        ((p.R - c.R) * (p.R - c.R)) + ((p.G - c.G) * (p.G - c.G)) + ((p.B - c.B) * (p.B - c.B)) < distance * distance;

    private static bool Shade((float R, float G, float B) p, Color c)
    {
        var k = ((p.R * c.R) + (p.G * c.G) + (p.B * c.B)) / ((c.R * c.R) + (c.G * c.G) + (c.B * c.B));
        var off = MathF.Abs(p.R - (k * c.R)) + MathF.Abs(p.G - (k * c.G)) + MathF.Abs(p.B - (k * c.B));
        return k is >= 0.35f and <= 1.4f && off < 0.12f;
    }

    private static int Pixels(PngPixels image, int left, int right, int top, int bottom, Func<(float R, float G, float B), bool> match)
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
