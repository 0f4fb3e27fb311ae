/*
 * Checks the profile conflict dialog in one screenshot of the "signin" scene at frame 90.
 * Positions come from ProfileConflictDialogParts as offsets from the centre of the 1890 × 900
 * layout, with y pointing up. AssertColour tests single points for the background colours, and
 * Around builds the rectangles in which DialogSceneWindowTests.Ink looks for text.
 */
using System.Numerics;
using Selk.Client;
using Selk.Client.Startup;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class SignInSceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;
    /// <summary>
    /// Used to flip rows in AssertColour, so the screenshot has to be 600 pixels high.
    /// </summary>
    private const int WindowHeight = 600;
    private static readonly Vector2 Centre = new(945f, 450f);

    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-signin-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_conflict_dialog_shows_both_profiles_with_a_button_for_each_and_a_close_button()
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "signin", "--frames", "90", "--screenshot", _shot);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        var image = PngPixels.Load(_shot);

        // Subtracting this from a column's centre gives a point 12 units inside its lower-left
        // corner, on plain background and away from the text.
        var half = ProfileConflictDialogParts.Columns.Size / 2f - new Vector2(12f, 12f);
        foreach (var column in new[] { ProfileConflictDialogParts.Columns.Device, ProfileConflictDialogParts.Columns.Cloud })
        {
            AssertColour(image, Centre + column - half, ProfileConflictDialogParts.ColumnColor);
            Assert.True(
                DialogSceneWindowTests.Ink(image, Around(Centre + column, ProfileConflictDialogParts.Columns.Size), dark: true) > 400,
                $"the profile at {column} shows no title, level and currencies");
        }

        // The device button is sampled near its lower-left corner and the cloud button near its
        // upper-right, both clear of the label in the middle.
        var edge = ProfileConflictDialogParts.Buttons.Size / 2f - new Vector2(15f, 12f);
        AssertColour(image, Centre + ProfileConflictDialogParts.Buttons.Device - edge, ProfileConflictDialogParts.KeepDeviceColor);
        AssertColour(image, Centre + ProfileConflictDialogParts.Buttons.Cloud + edge, ProfileConflictDialogParts.KeepCloudColor);
        // The close button is sampled at its very centre, so its own colour has to show there.
        AssertColour(image, Centre + ProfileConflictDialogParts.Buttons.Close, ProfileConflictDialogParts.CloseColor);
        Assert.True(DialogSceneWindowTests.Ink(image, Around(Centre + ProfileConflictDialogParts.Buttons.Device, ProfileConflictDialogParts.Buttons.Size), dark: false) > 60, "the device button has no label");
        Assert.True(DialogSceneWindowTests.Ink(image, Around(Centre + ProfileConflictDialogParts.Buttons.Cloud, ProfileConflictDialogParts.Buttons.Size), dark: false) > 60, "the server button has no label");
    }

    /// <summary>
    /// Rect takes the lower-left corner and the size: centre (945, 450) with size (100, 60) starts
    /// at (895, 420).
    /// </summary>
    private static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y);

    private static void AssertColour(PngPixels image, Vector2 reference, Selk.Platform.Maths.Color expected)
    {
        // The reference point (945, 450) becomes column 630 and row 300 from the top.
        var (x, y) = ((int)(reference.X * Scale), WindowHeight - (int)(reference.Y * Scale));
        var (r, g, b) = image[x, y];
        // The tolerance applies to each channel separately; the message reports the pixel's
        // position in the image, not the reference point.
        Assert.True(
            MathF.Abs(r - expected.R) < 0.08f && MathF.Abs(g - expected.G) < 0.08f && MathF.Abs(b - expected.B) < 0.08f,
            $"at ({x}, {y}) expected ({expected.R:0.00}, {expected.G:0.00}, {expected.B:0.00}), found ({r:0.00}, {g:0.00}, {b:0.00})");
    }
}
