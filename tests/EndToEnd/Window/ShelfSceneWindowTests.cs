/*
 * Checks that the shelf scene draws six goods, three in colour in front and three grey behind. One
 * screenshot is taken at frame 30, and ShelfScene.ScreenOf projects each good's point to the pixel
 * round which a box is examined. IsBackdrop tells whether something is drawn there and IsColoured
 * whether it has colour.
 */
using System.Numerics;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class ShelfSceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-shelf-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void Six_goods_stand_on_their_points_the_front_three_in_colour_and_the_back_three_grey()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "shelf", "--frames", "30", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        // The exit code alone would not reveal this message, so the error text is searched as
        // well.
        Assert.DoesNotContain("did not load", result.Errors);

        var image = PngPixels.Load(_shot);
        for (var i = 0; i < 6; i++)
        {
            // Indices 0 to 2 are the front row and 3 to 5 the back; i = 4 is the back good at
            // point 1.
            var front = i < 3;
            var centre = ShelfScene.ScreenOf(ShelfScene.PointPosition(i % 3, front) + new Vector3(0f, 0.45f, 0f), image.Width, image.Height);
            var (left, top) = ((int)centre.X - 20, (int)centre.Y - 20);
            var drawn = ClientWindowTests.Count(image, left, left + 40, top, top + 40, p => !IsBackdrop(p));
            var coloured = ClientWindowTests.Count(image, left, left + 40, top, top + 40, IsColoured);
            Assert.True(drawn >= 300, $"only {drawn} pixels of good {i} where it stands");
            if (front)
            {
                // With 300 of the box's 1,600 pixels drawn, a front good needs at least 100
                // coloured ones and a back good may have at most 6.
                Assert.True(coloured >= drawn / 3, $"the front good {i} shows only {coloured} coloured pixels of {drawn}");
            }
            else
            {
                Assert.True(coloured <= drawn / 50, $"the back good {i} shows {coloured} coloured pixels of {drawn}");
            }
        }
    }

    private static bool IsBackdrop((float R, float G, float B) p) =>
        MathF.Abs(p.R - ShelfScene.Backdrop.R) < 0.04f && MathF.Abs(p.G - ShelfScene.Backdrop.G) < 0.04f && MathF.Abs(p.B - ShelfScene.Backdrop.B) < 0.04f;

    /// <summary>
    /// Grey has nearly equal channels at any brightness: (0.5, 0.5, 0.5) spreads 0, while (0.8,
    /// 0.5, 0.4) spreads 0.4.
    /// </summary>
    private static bool IsColoured((float R, float G, float B) p) =>
        MathF.Max(p.R, MathF.Max(p.G, p.B)) - MathF.Min(p.R, MathF.Min(p.G, p.B)) > 0.2f;
}
