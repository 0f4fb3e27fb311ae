/*
 * Runs the client's loading scene for 30 frames and checks the screenshot: single pixels for the
 * screen and the bar, and amounts of ink for the two texts. AssertColour turns reference
 * coordinates into a window pixel and compares its colour there.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class LoadingSceneWindowTests : IDisposable
{
    private const float Scale = 2f / 3f;
    private const int WindowHeight = 600;

    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-loading-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_loading_screen_shows_its_status_and_the_download_bar_stands_at_40_percent_with_its_megabytes()
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "loading", "--frames", "30", "--screenshot", _shot);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        var image = PngPixels.Load(_shot);

        AssertColour(image, 60f, 60f, LoadingScene.ScreenColor);
        var bar = LoadingScene.BarRect;
        var middle = bar.Y + (bar.Height / 2f);
        AssertColour(image, bar.X + (bar.Width * 0.2f), middle, LoadingScene.BarFillColor);
        // The samples at 36 % and 44 % bracket the fill's end, so it must lie within 4 points of
        // 40 %; those at 20 % and 80 % check each side further from it.
        AssertColour(image, bar.X + (bar.Width * 0.36f), middle, LoadingScene.BarFillColor);
        AssertColour(image, bar.X + (bar.Width * 0.44f), middle, LoadingScene.BarBackColor);
        AssertColour(image, bar.X + (bar.Width * 0.8f), middle, LoadingScene.BarBackColor);
        Assert.True(DialogSceneWindowTests.Ink(image, LoadingScene.StatusRect, dark: false) > 150, "the status line is missing");
        Assert.True(DialogSceneWindowTests.Ink(image, LoadingScene.BarTextRect, dark: false) > 100, "the megabytes are missing");
    }

    /// <summary>Checks the colour at a point in reference coordinates (1890 × 900, from the bottom-left) of a 1260 × 600 shot.</summary>
    internal static void AssertColour(PngPixels image, float referenceX, float referenceY, Color expected)
    {
        // Flips y, since image rows count from the top: (60, 60) becomes pixel (40, 560). A
        // referenceY below 1.5 would give row 600, one past the last.
        var (x, y) = ((int)(referenceX * Scale), WindowHeight - (int)(referenceY * Scale));
        var (r, g, b) = image[x, y];
        // The failure message gives the window pixel, not the reference point, so it can be looked
        // up directly in the screenshot.
        Assert.True(
            MathF.Abs(r - expected.R) < 0.08f && MathF.Abs(g - expected.G) < 0.08f && MathF.Abs(b - expected.B) < 0.08f,
            $"at ({x}, {y}) expected ({expected.R:0.00}, {expected.G:0.00}, {expected.B:0.00}), found ({r:0.00}, {g:0.00}, {b:0.00})");
    }
}
