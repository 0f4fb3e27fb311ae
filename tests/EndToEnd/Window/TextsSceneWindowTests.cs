/*
 * Runs the client twice on the "texts" scene, saves a screenshot of each run and compares the ink
 * found in fixed rectangles of the two images. Window turns a scene rectangle into image pixels;
 * InkSpans, InkRowRuns and Profile then scan that area, and Ink decides for each pixel. The second
 * run starts over a second after the first, so the timer text must change while its columns stay
 * put.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class TextsSceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;
    /// <summary>
    /// Needed to flip the vertical axis: rects measure up from the bottom, image rows count down
    /// from the top.
    /// </summary>
    private const int WindowHeight = 600;

    /// <summary>
    /// The fresh GUID in each name keeps parallel or repeated runs from reading one another's
    /// images.
    /// </summary>
    private readonly string _first = Path.Combine(Path.GetTempPath(), $"selk-texts-a-{Guid.NewGuid():N}.png");
    private readonly string _second = Path.Combine(Path.GetTempPath(), $"selk-texts-b-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        // File.Delete does nothing for a missing file, so clean-up also works when a client run
        // ended before it wrote its screenshot.
        File.Delete(_first);
        File.Delete(_second);
    }

    [WindowFact]
    public void The_ticking_timer_keeps_its_digit_columns_in_place_and_accented_letters_are_drawn()
    {
        var first = ClientProcess.Run(withoutDisplay: false, "--scene", "texts", "--frames", "20", "--screenshot", _first);
        // A timer that counts whole seconds has moved on after 1.1 s. Without the wait both images
        // could show the same digits and the Profile check below would fail.
        Thread.Sleep(1100);
        var second = ClientProcess.Run(withoutDisplay: false, "--scene", "texts", "--frames", "20", "--screenshot", _second);
        // Checked before the images are loaded, so a failed run reports the client's own error
        // output.
        Assert.True(first.ExitCode == ExitCodes.Success, first.Errors);
        Assert.True(second.ExitCode == ExitCodes.Success, second.Errors);
        var a = PngPixels.Load(_first);
        var b = PngPixels.Load(_second);

        // "hh:mm:ss": eight separate marks, the colons at the same pixels and every digit over the same column.
        var spansA = InkSpans(a, TextsScene.TimerRect);
        var spansB = InkSpans(b, TextsScene.TimerRect);
        Assert.Equal(8, spansA.Count);
        Assert.Equal(8, spansB.Count);
        foreach (var colon in new[] { 2, 5 })
        {
            // Spans count from 0, left to right, so the colons of "hh:mm:ss" are spans 2 and 5.
            // Each edge may move by one pixel.
            Assert.InRange(spansB[colon].Start - spansA[colon].Start, -1, 1);
            Assert.InRange(spansB[colon].End - spansA[colon].End, -1, 1);
        }

        for (var i = 0; i < 8; i++)
        {
            // Digits differ in width, so their centres are compared rather than their edges, with
            // three pixels of slack.
            Assert.InRange(spansB[i].Centre - spansA[i].Centre, -3f, 3f);
        }

        // Two equal images would pass every check above; this one proves that the digits did
        // change.
        Assert.NotEqual(Profile(a, TextsScene.TimerRect), Profile(b, TextsScene.TimerRect));

        // Both sentences are drawn, and the large letters show their accent apart from the letter's body.
        Assert.True(InkSpans(a, TextsScene.CzechRect).Count > 30, "the Czech sentence is missing");
        Assert.True(InkSpans(a, TextsScene.SpanishRect).Count > 30, "the Spanish sentence is missing");
        // The accent, a blank gap and the body make two bands. A count of 1 would mean that the
        // accent is missing or touches the letter.
        Assert.Equal(2, InkRowRuns(a, TextsScene.CaronRect));
        Assert.Equal(2, InkRowRuns(a, TextsScene.TildeRect));
    }

    /// <summary>
    /// Light pixels count as ink: the mean of the channels must exceed one half, so (0.9, 0.6, 0.3)
    /// with mean 0.6 is ink.
    /// </summary>
    private static bool Ink(PngPixels image, int x, int y)
    {
        var (r, g, bl) = image[x, y];
        return (r + g + bl) / 3f > 0.5f;
    }

    /// <summary>
    /// The top row comes from YMax and the bottom row from Y, so Y0 is the smaller. A rect from Y
    /// 300 to 360 gives rows 600 - 240 = 360 up to, but not including, 600 - 200 = 400.
    /// </summary>
    private static (int X0, int X1, int Y0, int Y1) Window(Rect rect) =>
        ((int)(rect.X * Scale), (int)(rect.XMax * Scale), WindowHeight - (int)(rect.YMax * Scale), WindowHeight - (int)(rect.Y * Scale));

    private static bool ColumnHasInk(PngPixels image, int x, int y0, int y1)
    {
        for (var y = y0; y < y1; y++)
        {
            if (Ink(image, x, y))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The runs of columns that hold ink within the rect, left to right.</summary>
    private static List<(int Start, int End, float Centre)> InkSpans(PngPixels image, Rect rect)
    {
        var (x0, x1, y0, y1) = Window(rect);
        var spans = new List<(int, int, float)>();
        var start = -1;
        for (var x = x0; x <= x1; x++)
        {
            // The loop runs one column past the rect, where ink is forced to false, so a span that
            // touches the right edge is closed too. That extra column is not read from the image.
            var ink = x < x1 && ColumnHasInk(image, x, y0, y1);
            if (ink && start < 0)
            {
                start = x;
            }
            else if (!ink && start >= 0)
            {
                // Here x is the first blank column: ink in columns 10 to 14 closes at x = 15 and
                // gives (10, 14, 12).
                spans.Add((start, x - 1, (start + x - 1) / 2f));
                start = -1;
            }
        }

        return spans;
    }

    /// <summary>How many separate bands of rows hold ink within the rect.</summary>
    private static int InkRowRuns(PngPixels image, Rect rect)
    {
        var (x0, x1, y0, y1) = Window(rect);
        var runs = 0;
        var inRun = false;
        for (var y = y0; y < y1; y++)
        {
            var ink = false;
            for (var x = x0; x < x1 && !ink; x++)
            {
                ink = Ink(image, x, y);
            }

            // Only the step from blank to ink counts, so rows of ink, ink, blank, ink add 1, 0, 0,
            // 1 and give 2.
            runs += ink && !inRun ? 1 : 0;
            inRun = ink;
        }

        return runs;
    }

    /// <summary>
    /// Lists the number of ink pixels in each column as text, so two different digits in the same
    /// place still compare as different.
    /// </summary>
    private static string Profile(PngPixels image, Rect rect)
    {
        var (x0, x1, y0, y1) = Window(rect);
        var counts = new List<int>();
        for (var x = x0; x < x1; x++)
        {
            var n = 0;
            for (var y = y0; y < y1; y++)
            {
                n += Ink(image, x, y) ? 1 : 0;
            }

            counts.Add(n);
        }

        return string.Join(",", counts);
    }
}
