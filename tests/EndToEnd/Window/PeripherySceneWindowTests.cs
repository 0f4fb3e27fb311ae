using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class PeripherySceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;

    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-periphery-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_marker_of_a_count_shows_the_one_of_zero_hides_and_the_slice_ends_keep_their_width_at_every_width()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "periphery", "--frames", "30", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));

        // The shown badge covers at least its rest size (it pulses up to a tenth larger) and carries its white count.
        var shown = PeripheryScene.ShownMarkerRect;
        var around = new Rect(shown.X - 20, shown.Y - 20, shown.Width + 40, shown.Height + 40);
        var badge = CountIn(image, around, PeripheryScene.BadgeColor);
        var rest = shown.Width * shown.Height * Scale * Scale;
        Assert.True(badge > rest * 0.75f && badge < rest * 1.25f, $"{badge} badge pixels against {rest} at rest");
        Assert.True(CountWhere(image, shown, p => p.R > 0.9f && p.G > 0.9f && p.B > 0.9f) > 150, "the count is not drawn on the badge");

        // The badge of the zero count is not drawn at all.
        var hidden = PeripheryScene.HiddenMarkerRect;
        Assert.Equal(0, CountIn(image, new Rect(hidden.X - 20, hidden.Y - 20, hidden.Width + 40, hidden.Height + 40), PeripheryScene.BadgeColor));
        Assert.Equal(0, CountWhere(image, hidden, p => p.R > 0.9f && p.G > 0.9f && p.B > 0.9f));

        // Each slice, across its middle row: an orange end, the blue middle, a cyan end; the ends at their own width.
        var end = PeripheryScene.EndWidth * Scale;
        foreach (var slice in PeripheryScene.SliceRects)
        {
            var runs = Runs(image, slice);
            Assert.True(runs.Count == 3, $"{runs.Count} colour runs across the {slice.Width}-unit slice: {string.Join(", ", runs)}");
            Assert.Equal("left", runs[0].Part);
            Assert.Equal("middle", runs[1].Part);
            Assert.Equal("right", runs[2].Part);
            Assert.InRange(runs[0].Length, end - 2, end + 2);
            Assert.InRange(runs[2].Length, end - 2, end + 2);
            Assert.InRange(runs[1].Length, (slice.Width * Scale) - (2 * end) - 3, (slice.Width * Scale) - (2 * end) + 3);

            // The sprite's top border is stretched with the whole height, not kept at its own size.
            var band = BandRows(image, slice);
            var expected = slice.Height * Scale * PeripheryScene.BandShare;
            Assert.InRange(band, expected - 2, expected + 2);
        }
    }

    /// <summary>The runs of sprite colours along the slice's middle row, left to right, from the window's pixels.</summary>
    private static List<(string Part, int Length)> Runs(PngPixels image, Rect slice)
    {
        var row = image.Height - 1 - (int)(slice.Center.Y * Scale);
        var runs = new List<(string Part, int Length)>();
        for (var x = (int)(slice.XMin * Scale) - 5; x < (int)(slice.XMax * Scale) + 5; x++)
        {
            var part = Part(image[x, row]);
            if (part is null)
            {
                continue;
            }

            if (runs.Count > 0 && runs[^1].Part == part)
            {
                runs[^1] = (part, runs[^1].Length + 1);
            }
            else
            {
                runs.Add((part, 1));
            }
        }

        return runs;
    }

    /// <summary>How many rows from the slice's top down, at its middle column, show the band colour.</summary>
    private static int BandRows(PngPixels image, Rect slice)
    {
        var x = (int)(slice.Center.X * Scale);
        var rows = 0;
        for (var y = image.Height - (int)(slice.YMax * Scale) - 3; y < image.Height - (int)(slice.Center.Y * Scale); y++)
        {
            rows += Near(image[x, y], PeripheryScene.Band) ? 1 : 0;
        }

        return rows;
    }

    private static string? Part((float R, float G, float B) pixel) =>
        Near(pixel, PeripheryScene.LeftEnd) ? "left" : Near(pixel, PeripheryScene.Middle) ? "middle" : Near(pixel, PeripheryScene.RightEnd) ? "right" : null;

    private static bool Near((float R, float G, float B) p, Color colour) =>
        MathF.Abs(p.R - colour.R) < 0.06f && MathF.Abs(p.G - colour.G) < 0.06f && MathF.Abs(p.B - colour.B) < 0.06f;

    private static int CountIn(PngPixels image, Rect area, Color colour) => CountWhere(image, area, p => Near(p, colour));

    private static int CountWhere(PngPixels image, Rect area, Func<(float R, float G, float B), bool> match)
    {
        var count = 0;
        for (var y = (int)MathF.Ceiling(area.YMin * Scale); y < (int)(area.YMax * Scale); y++)
        {
            for (var x = (int)MathF.Ceiling(area.XMin * Scale); x < (int)(area.XMax * Scale); x++)
            {
                count += match(image[x, image.Height - 1 - y]) ? 1 : 0;
            }
        }

        return count;
    }
}
