/*
 * Runs the client's list scene for 90 frames and checks the dragged list in the screenshot. One
 * pass goes down a single pixel column to show that the row bands follow each other without a gap,
 * and a second counts countdown-coloured pixels near the right edge. Both work in window pixels
 * from the top, so the viewport rectangle is converted first.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class ListSceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-list-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_dragged_list_shows_consecutive_rows_without_a_gap_and_countdowns_in_its_rows()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "list", "--frames", "90", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);

        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));

        // The viewport in window pixels (reference units scaled by 2/3, y from the top).
        var view = ListScene.ViewportRect;
        int left = (int)(view.X * 2 / 3), right = (int)((view.X + view.Width) * 2 / 3);
        // Flipping y swaps the edges: the rectangle's upper edge, Y + Height, gives the smaller
        // row number. With Y 150 and height 600, top would be 100 and bottom 500.
        int top = 600 - (int)((view.Y + view.Height) * 2 / 3), bottom = 600 - (int)(view.Y * 2 / 3);

        // Down a column left of the labels every pixel is a row band; the red viewport behind would show a gap.
        var column = left + 8;
        var switches = 0;
        var previousEven = (bool?)null;
        for (var y = top + 2; y < bottom - 2; y++)
        {
            var p = image[column, y];
            Assert.False(Near(p, ListScene.ViewportColor, 0.25f), $"the viewport shows through at y {y}");
            // The nearer of the two row colours names the band, and the next check makes sure that
            // the pixel is really close to it.
            var even = Distance(p, ListScene.EvenRowColor) < Distance(p, ListScene.OddRowColor);
            Assert.True(Near(p, even ? ListScene.EvenRowColor : ListScene.OddRowColor, 0.25f), $"no row band at y {y}: {p}");
            // The first pixel has no predecessor and adds nothing, so 8 switches mean at least
            // nine bands.
            switches += previousEven is { } was && was != even ? 1 : 0;
            previousEven = even;
        }

        Assert.True(switches >= 8, $"only {switches} changes of band colour: rows are missing");

        // Every row carries a countdown, drawn in yellow at the right.
        var countdown = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = right - 240; x < right - 4; x++)
            {
                countdown += Near(image[x, y], ListScene.CountdownColor, 0.2f) ? 1 : 0;
            }
        }

        Assert.True(countdown >= 1_000, $"only {countdown} countdown-coloured pixels in the rows");
    }

    /// <summary>
    /// The distance stays squared, which is why Near squares its limit: a pixel off by 0.1 in each
    /// channel gives 0.03, inside both 0.25² = 0.0625 and 0.2² = 0.04.
    /// </summary>
    private static float Distance((float R, float G, float B) p, Color c) =>
        ((p.R - c.R) * (p.R - c.R)) + ((p.G - c.G) * (p.G - c.G)) + ((p.B - c.B) * (p.B - c.B));

    private static bool Near((float R, float G, float B) p, Color c, float distance) => Distance(p, c) < distance * distance;
}
