/*
 * Runs the client once on the "ui-gallery" scene and checks the screenshot against the rects and
 * colours that UiGalleryScene exposes. Areas are given in layout units with y upwards; Pixels
 * turns them into window pixels, and CountWhere and Brightness flip the row when they read the
 * image. CountIn and AssertMostly build on CountWhere to ask how much of an area has a given
 * colour. Several checks come in pairs, with a colour present on one side of an edge and absent on
 * the other.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class UiGalleryWindowTests : IDisposable
{
    // The gallery is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;

    /// <summary>
    /// The GUID gives each test instance its own file, which Dispose removes.
    /// </summary>
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-gallery-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_gallery_shows_sliced_and_filled_images_button_looks_a_slider_a_masked_list_rich_text_and_a_field()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "ui-gallery", "--frames", "30", "--screenshot", _shot);
        // Comes before the load, so a client that failed shows its error output instead of a
        // missing file.
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        var image = PngPixels.Load(_shot);
        // Scale and the pixel minimums below hold only for this window size, so it is checked
        // first.
        Assert.Equal((1260, 600), (image.Width, image.Height));

        // The panel's frame is the sprite's border, kept at its size; its middle is the sprite's inside, stretched.
        var panel = UiGalleryScene.PanelRect;
        // The strip lies 4 to 18 units inside the left edge and leaves out 60 units at both ends,
        // so the corners have no effect.
        AssertMostly(image, new Rect(panel.X + 4, panel.Y + 60, 14, panel.Height - 120), UiGalleryScene.PanelBorder, "the panel's left border");
        // Because y grows upwards, the top border is found near Y + Height: this strip covers 20
        // to 6 units below the top edge.
        AssertMostly(image, new Rect(panel.X + 40, panel.Y + panel.Height - 20, panel.Width - 80, 14), UiGalleryScene.PanelBorder, "the panel's top border");

        // The bar is filled to 60 %, the slider to 65 %.
        var bar = UiGalleryScene.BarRect;
        // The filled sample ends 10 units before the 60 % mark and the empty one starts 10 units
        // after it, so the exact edge is not tested.
        AssertMostly(image, new Rect(bar.X + 10, bar.Y + 8, (bar.Width * 0.6f) - 20, bar.Height - 16), UiGalleryScene.BarColor, "the filled part of the bar");
        Assert.Equal(0, CountIn(image, new Rect(bar.X + (bar.Width * 0.6f) + 10, bar.Y + 8, 100, bar.Height - 16), UiGalleryScene.BarColor));
        var slider = UiGalleryScene.SliderRect;
        // This sample ends 30 units before the 65 % mark and the next starts 30 units after it,
        // which leaves what is drawn around the mark out of both counts.
        AssertMostly(image, new Rect(slider.X + 10, slider.Y + 10, (slider.Width * 0.65f) - 40, slider.Height - 20), UiGalleryScene.SliderFill, "the slider's fill");
        Assert.Equal(0, CountIn(image, new Rect(slider.X + (slider.Width * 0.65f) + 30, slider.Y + 10, 100, slider.Height - 20), UiGalleryScene.SliderFill));

        // Normal, pressed (darker) and disabled (darker and half transparent) buttons.
        var button = UiGalleryScene.ButtonRect;
        // The buttons stand side by side with 25 units between them, so offsets of 0, step and 2 *
        // step reach the three looks.
        var step = button.Width + 25;
        var face = UiGalleryScene.ButtonFace;
        AssertMostly(image, Corner(button, 0), face, "the normal button");
        AssertMostly(image, Corner(button, step), Shade(face, 0.784f), "the pressed button");
        // The expected colour is the pressed shade blended over the backdrop. With a backdrop
        // channel of 0.2 and a face channel of 0.5, the shade is 0.392 and the result about 0.296.
        AssertMostly(image, Corner(button, 2 * step), Color.Lerp(UiGalleryScene.Backdrop, Shade(face, 0.784f), 0.502f), "the disabled button");

        // The list shows rows inside its rect only, fading at its soft top edge.
        var list = UiGalleryScene.ListRect;
        // Rows come in two colours, so both counts are added. Leaving out 100 units at the top and
        // bottom keeps the faded edge out of the sum.
        var rows = CountIn(image, new Rect(list.X, list.Y + 100, list.Width, list.Height - 200), UiGalleryScene.RowColors[0])
            + CountIn(image, new Rect(list.X, list.Y + 100, list.Width, list.Height - 200), UiGalleryScene.RowColors[1]);
        Assert.True(rows > 20_000, $"only {rows} row pixels inside the list");
        // A row pixel in this band just above the list would mean that the mask lets rows through.
        Assert.Equal(0, CountIn(image, new Rect(list.X, list.YMax + 2, list.Width, 80), UiGalleryScene.RowColors[0])
            + CountIn(image, new Rect(list.X, list.YMax + 2, list.Width, 80), UiGalleryScene.RowColors[1]));
        // Both samples have the same size and x; one lies 2 to 6 units below the top edge, the
        // other 56 to 60, so only the fade should separate them.
        var faded = Brightness(image, new Rect(list.X + 200, list.YMax - 6, 40, 4));
        var full = Brightness(image, new Rect(list.X + 200, list.YMax - 60, 40, 4));
        Assert.True(faded < full * 0.6f, $"the list's top edge is not faded ({faded} against {full})");

        // Real text: white glyph pixels with gaps between them, and gold where the colour tag asks.
        var text = new Rect(panel.X + 32, panel.Y + 28, panel.Width - 64, panel.Height - 56);
        var white = CountIn(image, text, Color.White);
        // Scale applies to both sides, hence twice. The lower limit rejects missing text and the
        // upper one a solid white block.
        var area = text.Width * text.Height * Scale * Scale;
        Assert.True(white > 300 && white < area / 3, $"{white} white pixels in the panel's text of {area}");
        Assert.True(CountIn(image, text, new Color(1f, 0.824f, 0.247f)) > 25, "no gold letters from the colour tag");
        // The greyscale variant turns the orange dial grey: plenty of grey, none of the orange.
        var greyDial = UiGalleryScene.GreyDialRect;
        // Near-equal channels alone would also accept black, so a brightness floor is added.
        var grey = CountWhere(image, greyDial, p => MathF.Abs(p.R - p.G) < 0.03f && MathF.Abs(p.G - p.B) < 0.03f && p.R > 0.45f);
        Assert.True(grey > 300, $"only {grey} grey pixels in the greyscale dial");
        Assert.Equal(0, CountIn(image, greyDial, UiGalleryScene.PanelBorder));

        // The 3D count: yellow digits drawn in the 3D pass over the lock's box.
        var counter = UiGalleryScene.CounterPixel / Scale;
        // CounterPixel is in window pixels, so it was divided by Scale to get layout units, which
        // Pixels scales back. The searched box is centred on that point.
        var digits = CountWhere(image, new Rect(counter.X - 150, counter.Y - 110, 300, 220), p => p.R > 0.85f && p.G > 0.7f && p.B < 0.4f);
        Assert.True(digits > 300, $"only {digits} pixels of the 3D count");
        // The area reaches upwards from the counter's point, since the tag hangs above the digits.
        var tag = CountIn(image, new Rect(counter.X - 200, counter.Y, 400, 250), UiGalleryScene.TagColor);
        Assert.True(tag > 500, $"only {tag} pixels of the world-space canvas's tag above the count");
        var field = UiGalleryScene.FieldRect;
        // A channel sum under 1.2 means an average under 0.4, which is dark enough to be typed
        // text.
        var ink = CountWhere(image, field, p => p.R + p.G + p.B < 1.2f);
        Assert.True(ink > 200, $"only {ink} dark pixels of typed text in the field");
    }

    /// <summary>
    /// A small patch 6 units in from the button's bottom-left corner, which keeps the sample away
    /// from the middle of the face.
    /// </summary>
    private static Rect Corner(Rect button, float dx) => new(button.X + dx + 6, button.Y + 6, 24, 16);

    private static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k);

    /// <summary>
    /// Asks for 80 % of the pixels, not all, so a few blended ones do not fail the test: of 100
    /// pixels, 80 must match.
    /// </summary>
    private static void AssertMostly(PngPixels image, Rect area, Color colour, string what)
    {
        var pixels = Pixels(area).Count();
        var count = CountIn(image, area, colour);
        Assert.True(count >= pixels * 0.8f, $"{what}: {count} of {pixels} pixels have its colour");
    }

    /// <summary>
    /// Each channel must differ by less than 0.06, so 0.50 matches 0.55 but not 0.57.
    /// </summary>
    private static int CountIn(PngPixels image, Rect area, Color colour) =>
        CountWhere(image, area, p => MathF.Abs(p.R - colour.R) < 0.06f && MathF.Abs(p.G - colour.G) < 0.06f && MathF.Abs(p.B - colour.B) < 0.06f);

    private static int CountWhere(PngPixels image, Rect area, Func<(float R, float G, float B), bool> match)
    {
        var count = 0;
        foreach (var (x, y) in Pixels(area))
        {
            // Pixels counts rows from the bottom and the image from the top: in a 600-row image y
            // = 0 reads row 599.
            if (match(image[x, image.Height - 1 - y]))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Averages the sum of the three channels, not their mean, so results are only useful in
    /// comparison with each other. An empty area gives 0 instead of a division by zero.
    /// </summary>
    private static float Brightness(PngPixels image, Rect area)
    {
        var sum = 0f;
        var n = 0;
        foreach (var (x, y) in Pixels(area))
        {
            var (r, g, b) = image[x, image.Height - 1 - y];
            sum += r + g + b;
            n++;
        }

        return n == 0 ? 0f : sum / n;
    }

    /// <summary>The window pixels (from the bottom-left) of a rect in reference units.</summary>
    private static IEnumerable<(int X, int Y)> Pixels(Rect area)
    {
        // Rounding the start up and cutting the end off keeps only pixels that lie wholly inside.
        // From 10 to 24 units the edges are 6.67 and 16, which gives pixels 7 to 15.
        for (var y = (int)MathF.Ceiling(area.YMin * Scale); y < (int)(area.YMax * Scale); y++)
        {
            for (var x = (int)MathF.Ceiling(area.XMin * Scale); x < (int)(area.XMax * Scale); x++)
            {
                yield return (x, y);
            }
        }
    }
}
