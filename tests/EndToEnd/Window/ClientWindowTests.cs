/*
 * Checks the demo and board scenes by counting pixels of expected colours in chosen parts of a
 * client screenshot. Each test starts the client as a separate process, requires a successful
 * exit, then loads the PNG and applies matchers such as IsShadeOf through Count. Lit surfaces are
 * matched by shade and flat colours by distance. Count, IsShadeOf and IsNearWhite are also used by
 * other window tests, so changing a limit there shifts their results too.
 */
using Selk.Client;
using Selk.Client.Demo;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class ClientWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-window-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_client_window_shows_the_shapes_the_title_and_the_panel()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "demo", "--frames", "120", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);

        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));
        // An empty or single-colour frame would pass the size check, so this catches a window that
        // opened but drew nothing.
        Assert.True(DistinctColours(image) >= 40, "the frame has too few colours to be a drawn scene");

        // Rows 240 to 480 of 600, which leaves the title out of the shape counts.
        var middleTop = (int)(image.Height * 0.40f);
        var middleBottom = (int)(image.Height * 0.80f);
        foreach (var (name, colour) in new[] { ("cube", DemoScene.CubeColor), ("sphere", DemoScene.SphereColor), ("cylinder", DemoScene.CylinderColor) })
        {
            var count = Count(image, 0, image.Width, middleTop, middleBottom, p => IsShadeOf(p, colour));
            Assert.True(count >= 400, $"only {count} pixels of the {name}'s colour in the middle of the frame");
        }

        var band = DemoScene.TitleBand(image.Width, image.Height);
        var bandTop = (int)(image.Height - band.YMax);
        var bandBottom = (int)(image.Height - band.Y);
        // Only the middle half of the width is searched, and bandPixels below is the size of that
        // same region, so the two can be compared.
        var white = Count(image, image.Width / 4, image.Width * 3 / 4, bandTop, bandBottom, IsNearWhite);
        var bandPixels = (image.Width / 2) * (bandBottom - bandTop);
        Assert.True(white >= 500, $"only {white} title-coloured pixels where the title is drawn");
        Assert.True(white < bandPixels / 2, "the title area is a solid block, not text");
        // Nothing white may appear above the title; the 8 rows of margin allow for letter edges
        // just outside the band.
        Assert.Equal(0, Count(image, 0, image.Width, 0, bandTop - 8, IsNearWhite));
    }

    [WindowFact]
    public void The_board_scene_shows_lit_items_inside_the_walls()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "board", "--frames", "30", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);

        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));
        var walls = Count(image, 0, image.Width, 0, image.Height, p => IsShadeOf(p, BoardScene.WallColor));
        Assert.True(walls >= 5_000, $"only {walls} wall-coloured pixels");
        var ground = Count(image, 0, image.Width, image.Height / 3, image.Height * 2 / 3, p => IsShadeOf(p, BoardScene.GroundColor));
        Assert.True(ground >= 50_000, $"only {ground} ground-coloured pixels in the middle band");
        for (var i = 0; i < BoardScene.ItemColors.Length; i++)
        {
            // The items stand left to right, each in its own column of the board.
            var left = 350 + (i * 140);
            // Columns are 140 pixels wide from x = 350, so item 0 is sought in 350 to 490 and item
            // 1 in 490 to 630. A new or moved item must keep to this spacing.
            var count = Count(image, left, left + 140, 0, image.Height, p => IsShadeOf(p, BoardScene.ItemColors[i]));
            Assert.True(count >= 1_500, $"only {count} pixels of item {i}'s colour in its part of the board");
        }

        Assert.True(IsShadeOf(image[5, 5], BoardScene.Sky), "the corner is not the sky colour");

        var white = Count(image, 0, image.Width, 0, image.Height, IsNearWhite);
        Assert.True(white >= 300, $"only {white} pixels of the sphere's white outline");
        // Each end colour is sought only in its own half, so a line drawn with its colours swapped
        // fails.
        var lineStart = Count(image, 0, image.Width / 2, 0, image.Height, p => IsNear(p, BoardScene.LineStart, 0.12f));
        var lineEnd = Count(image, image.Width / 2, image.Width, 0, image.Height, p => IsNear(p, BoardScene.LineEnd, 0.12f));
        Assert.True(lineStart >= 60 && lineEnd >= 60, $"the line's ends show {lineStart} and {lineEnd} pixels of their colours");
        var grey = Count(image, image.Width * 2 / 5, image.Width * 3 / 5, image.Height / 2, image.Height * 3 / 4, IsGrey);
        Assert.True(grey >= 1_500, $"only {grey} grey pixels where the greyscale item stands");
        // The item's own colour must be absent everywhere; together with the grey count this shows
        // that the greyscale effect replaced the colour and did not merely add grey.
        Assert.Equal(0, Count(image, 0, image.Width, 0, image.Height, p => IsShadeOf(p, BoardScene.GreyItemColor)));

        // Both looks of the episode item must be visible in the same frame, so an effect stuck at
        // either end fails.
        var plain = Count(image, image.Width / 2, image.Width, image.Height / 2, image.Height, p => IsShadeOf(p, BoardScene.EpisodePlain));
        var wave = Count(image, image.Width / 2, image.Width, image.Height / 2, image.Height, p => IsShadeOf(p, BoardScene.EpisodeWave));
        Assert.True(plain >= 400 && wave >= 400, $"the episode item shows {plain} pixels of its plain look and {wave} of its second");

        // The blurred copy holds the board's colours but no sharp edges.
        var area = BoardScene.BlurArea;
        // The area has y upwards, so its YMax gives the first image row and its Y the last.
        var (copyTop, copyLeft) = ((int)(image.Height - area.YMax), (int)area.X);
        var (copyBottom, copyRight) = ((int)(image.Height - area.Y), (int)area.XMax);
        var blurredGround = Count(image, copyLeft, copyRight, copyTop, copyBottom, p => IsNear(p, BoardScene.GroundColor, 0.2f));
        Assert.True(blurredGround >= 1_000, $"only {blurredGround} ground-like pixels in the blurred copy");
        // The inset of 2 pixels keeps the copy's own border out of the measurement, as the jump to
        // the board behind it would count as a sharp edge.
        Assert.True(LargestStep(image, copyLeft + 2, copyRight - 2, copyTop + 2, copyBottom - 2) < 0.2f, "the copy has sharp edges, so it is not blurred");
    }

    /// <summary>
    /// Compares squared distances, which gives the same answer without a square root.
    /// </summary>
    private static bool IsNear((float R, float G, float B) p, Color c, float distance) =>
        ((p.R - c.R) * (p.R - c.R)) + ((p.G - c.G) * (p.G - c.G)) + ((p.B - c.B) * (p.B - c.B)) < distance * distance;

    /// <summary>
    /// Grey means the channels differ by less than 0.03. The range on red then shuts out near-black
    /// and the white outline.
    /// </summary>
    private static bool IsGrey((float R, float G, float B) p) =>
        MathF.Max(p.R, MathF.Max(p.G, p.B)) - MathF.Min(p.R, MathF.Min(p.G, p.B)) < 0.03f && p.R is > 0.3f and < 0.85f;

    /// <summary>
    /// Finds the biggest colour change between horizontal neighbours, summed over the three
    /// channels. It reads column x + 1, so column right itself must exist in the image.
    /// </summary>
    private static float LargestStep(PngPixels image, int left, int right, int top, int bottom)
    {
        var largest = 0f;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var (r, g, b) = image[x, y];
                var (r2, g2, b2) = image[x + 1, y];
                largest = MathF.Max(largest, MathF.Abs(r - r2) + MathF.Abs(g - g2) + MathF.Abs(b - b2));
            }
        }

        return largest;
    }

    internal static bool IsNearWhite((float R, float G, float B) p) => p.R > 0.9f && p.G > 0.9f && p.B > 0.9f;

    // Lighting scales a surface colour, so a pixel belongs to a shape when it is close to some multiple of its colour.
    internal static bool IsShadeOf((float R, float G, float B) p, Color c)
    {
        // k is the multiple of c that lies closest to p. For c (0.8, 0.4, 0.2) and p (0.4, 0.2,
        // 0.1) it is 0.42 / 0.84 = 0.5 with nothing left over, so p matches.
        var k = ((p.R * c.R) + (p.G * c.G) + (p.B * c.B)) / ((c.R * c.R) + (c.G * c.G) + (c.B * c.B));
        // Very dark pixels lie close to a small multiple of any colour, so without the lower limit
        // black would match everything. If c is black, k is not a number, and the last comparison
        // returns false.
        if (k is < 0.35f or > 1.4f)
        {
            return false;
        }

        var dr = p.R - (k * c.R);
        var dg = p.G - (k * c.G);
        var db = p.B - (k * c.B);
        return (dr * dr) + (dg * dg) + (db * db) < 0.07f * 0.07f;
    }

    /// <summary>
    /// Left and top are included, right and bottom are not. Rows are clamped to the image but
    /// columns are used as given, so the caller must keep them within the width. An empty range
    /// gives 0.
    /// </summary>
    internal static int Count(PngPixels image, int left, int right, int top, int bottom, Func<(float R, float G, float B), bool> match)
    {
        var count = 0;
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, image.Height); y++)
        {
            for (var x = left; x < right; x++)
            {
                if (match(image[x, y]))
                {
                    count++;
                }
            }
        }

        return count;
    }

    private static int DistinctColours(PngPixels image)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var (r, g, b) = image[x, y];
                // Cuts each channel to 32 levels and packs them into 15 bits, so slight noise does
                // not count as new colours: (0.5, 1, 0) becomes levels 15, 31, 0.
                seen.Add(((int)(r * 31) << 10) | ((int)(g * 31) << 5) | (int)(b * 31));
            }
        }

        return seen.Count;
    }
}
