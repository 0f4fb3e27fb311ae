/*
 * Shows the dialog scene for 90 frames and checks one screenshot from back to front: the dimmed
 * sky, the panel, the two buttons, then the lettering. Expected places are built from the scene's
 * layout constants as offsets from the centre, in layout units with y upwards. Pixel converts them
 * to image pixels; AssertColour tests single points, while Ink counts letter pixels in a
 * rectangle.
 */
using System.Numerics;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class DialogSceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;
    private const int WindowHeight = 600;

    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-dialog-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_dialog_shows_its_panel_texts_and_a_red_and_a_green_button_over_the_dimmed_scene()
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "dialog", "--frames", "90", "--screenshot", _shot);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        var image = PngPixels.Load(_shot);

        // The sky in a corner no dialog covers, darkened by the underlay.
        var sky = image[20, 20];
        // The blue channel as a share of the undimmed sky: above 0.5 the underlay is missing or
        // too weak, below 0.15 it hides the scene.
        Assert.InRange(sky.B / DialogScene.SkyColor.B, 0.15f, 0.5f);
        var centre = new Vector2(945f, 450f);
        var panelHalf = DialogScene.PanelSize / 2f;
        // Opposite corners, upper left and then lower right, so a panel of the wrong size or off
        // centre is noticed.
        AssertColour(image, centre + new Vector2(-panelHalf.X + 25f, panelHalf.Y - 25f), DialogScene.PanelColor);
        AssertColour(image, centre + new Vector2(panelHalf.X - 25f, -panelHalf.Y + 25f), DialogScene.PanelColor);
        // Leads from a button's middle to just inside its corner, away from the label. Subtracted
        // it gives the lower left corner, added the upper right.
        var edge = new Vector2((DialogScene.Buttons.Size.X / 2f) - 20f, (DialogScene.Buttons.Size.Y / 2f) - 15f);
        AssertColour(image, centre + DialogScene.Buttons.Left - edge, DialogScene.RedButtonColor);
        AssertColour(image, centre + DialogScene.Buttons.Right + edge, DialogScene.GreenButtonColor);

        // Dark letters in the header and the text, white letters on both buttons.
        Assert.True(Ink(image, Around(centre + DialogScene.Texts.Header, DialogScene.Texts.Size), dark: true) > 150, "the header is missing");
        // The body is searched in a strip 200 units high around its middle, not in the header's
        // size.
        Assert.True(Ink(image, Around(centre + DialogScene.Texts.Body, new Vector2(DialogScene.Texts.Size.X, 200f)), dark: true) > 300, "the text is missing");
        Assert.True(Ink(image, Around(centre + DialogScene.Buttons.Left, DialogScene.Buttons.Size), dark: false) > 60, "the left label is missing");
        Assert.True(Ink(image, Around(centre + DialogScene.Buttons.Right, DialogScene.Buttons.Size), dark: false) > 60, "the right label is missing");
    }

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y);

    /// <summary>
    /// The layout's centre (945, 450) becomes pixel (630, 300); y is flipped because image rows
    /// count from the top.
    /// </summary>
    private static (int X, int Y) Pixel(Vector2 reference) => ((int)(reference.X * Scale), WindowHeight - (int)(reference.Y * Scale));

    private static void AssertColour(PngPixels image, Vector2 reference, Selk.Platform.Maths.Color expected)
    {
        var (x, y) = Pixel(reference);
        var (r, g, b) = image[x, y];
        Assert.True(
            MathF.Abs(r - expected.R) < 0.08f && MathF.Abs(g - expected.G) < 0.08f && MathF.Abs(b - expected.B) < 0.08f,
            $"at ({x}, {y}) expected ({expected.R:0.00}, {expected.G:0.00}, {expected.B:0.00}), found ({r:0.00}, {g:0.00}, {b:0.00})");
    }

    /// <summary>Pixels in the rectangle darker than 0.45 (dark) or brighter than 0.9 on every channel (light).</summary>
    internal static int Ink(PngPixels image, Rect reference, bool dark)
    {
        // The rectangle's lower corner gives the left column and the bottom row, the upper corner
        // the right column and the top row. A rectangle at (900, 300) sized 90 × 150 covers
        // columns 600 to 660 and rows 300 to 400, ends excluded.
        var (x0, y1) = Pixel(reference.Position);
        var (x1, y0) = Pixel(new Vector2(reference.XMax, reference.YMax));
        var count = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(image.Height, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(image.Width, x1); x++)
            {
                var (r, g, b) = image[x, y];
                // Dark goes by the average of the channels, but light needs all three high, so a
                // bright button colour with one low channel is not taken for white lettering.
                if (dark ? (r + g + b) / 3f < 0.45f : Math.Min(r, Math.Min(g, b)) > 0.9f)
                {
                    count++;
                }
            }
        }

        return count;
    }
}
