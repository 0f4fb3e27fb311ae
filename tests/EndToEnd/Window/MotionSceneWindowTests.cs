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
    public void The_motion_scene_shows_the_clip_cube_the_world_burst_the_sequenced_panel_and_the_confetti_mid_flight()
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

        // The sequence has slid the panel in and faded it up (reference units scaled by 2/3, y from the top).
        var rest = MotionScene.PanelRest;
        int left = (int)(rest.X * 2 / 3) + 4, right = (int)((rest.X + rest.Width) * 2 / 3) - 4;
        int top = 600 - (int)((rest.Y + rest.Height) * 2 / 3) + 4, bottom = 600 - (int)(rest.Y * 2 / 3) - 4;
        var panel = Pixels(image, left, right, top, bottom, p => Near(p, MotionScene.PanelColor, 0.06f));
        Assert.True(panel >= (right - left) * (bottom - top) * 8 / 10, $"only {panel} panel-coloured pixels where the panel rests");

        // Confetti pieces are blends of magenta and yellow, drawn over the world at the top right of the canvas.
        var confetti = Pixels(image, 640, 1260, 0, 600, IsConfetti);
        Assert.True(confetti >= 2_000, $"only {confetti} confetti-coloured pixels at the right");
        Assert.Equal(0, Pixels(image, 0, 400, 0, 600, IsConfetti));
    }

    private static bool IsConfetti((float R, float G, float B) p) => p.R > 0.93f && MathF.Abs(p.G + p.B - 1f) < 0.08f && p.G < 0.92f;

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
