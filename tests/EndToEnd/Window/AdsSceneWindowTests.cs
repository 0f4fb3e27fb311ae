/*
 * Runs the client on the ads scene twice and checks the pixels of each screenshot: first for the
 * consent form, then for the advert with its countdown. Shoot starts a separate client process per
 * picture and loads the PNG it leaves behind. Positions are given in the 1890 × 900 layout with y
 * pointing up, and AssertColour turns them into image pixels.
 */
using System.Numerics;
using Selk.Client;
using Selk.EndToEnd.Client;
using ServiceEngine.Desktop;

namespace Selk.EndToEnd.Window;

public sealed class AdsSceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;
    private const int WindowHeight = 600;
    private static readonly Vector2 Centre = new(945f, 450f);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"selk-ads-{Guid.NewGuid():N}");

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [WindowFact]
    public void On_a_fresh_data_folder_the_consent_form_shows_first_and_after_allowing_the_advert_counts_down_over_the_scene()
    {
        var consent = Shoot("consent", frames: 30);
        // Half the panel's size below and left of the centre is its lower left corner; 25 units
        // inward lands on plain panel colour.
        var panelCorner = Centre - (CDesktopConsentForm.PanelSize / 2f) + new Vector2(25f, 25f);
        AssertColour(consent, panelCorner, CDesktopConsentForm.PanelColor);
        AssertColour(consent, Centre + CDesktopConsentForm.AllowOffset + new Vector2(290f, 0f), CDesktopConsentForm.AllowColor);
        var sky = consent[20, 20];
        Assert.InRange(sky.B, 0.1f, 0.4f);

        var advert = Shoot("advert", frames: 70);
        AssertColour(advert, new Vector2(40f, 40f), CDesktopAdScreen.BackgroundColor);
        AssertColour(advert, Centre + CDesktopAdScreen.CloseOffset + new Vector2(-105f, 35f), CDesktopAdScreen.CloseColor);
        // Counted in window pixels, not layout units: a 660 × 100 block around the window's middle
        // (630, 300), where more than 500 yellow pixels must belong to the digits.
        var yellow = 0;
        for (var x = 300; x < 960; x++)
        {
            for (var y = 250; y < 350; y++)
            {
                var (r, g, b) = advert[x, y];
                if (r > 0.8f && g > 0.65f && b < 0.5f)
                    yellow++;
            }
        }

        Assert.True(yellow > 500, $"the countdown is missing ({yellow} yellow pixels)");
    }

    // Runs the scene on a data folder of its own, so it has no stored consent choice.
    private PngPixels Shoot(string name, int frames)
    {
        var shot = Path.Combine(_folder, name + ".png");
        Directory.CreateDirectory(_folder);
        // The data home is named after the shot, so the advert run does not inherit anything from
        // the consent run and has to get past the form within its own 70 frames.
        var run = ClientProcess.RunWithDataHome(Path.Combine(_folder, name), withoutDisplay: false, "--scene", "ads", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        return PngPixels.Load(shot);
    }

    private static void AssertColour(PngPixels image, Vector2 reference, Selk.Platform.Maths.Color expected)
    {
        // Layout y grows upwards and image rows grow downwards, hence the subtraction: (40, 40)
        // becomes pixel (26, 574).
        var (x, y) = ((int)(reference.X * Scale), WindowHeight - (int)(reference.Y * Scale));
        var (r, g, b) = image[x, y];
        Assert.True(
            MathF.Abs(r - expected.R) < 0.08f && MathF.Abs(g - expected.G) < 0.08f && MathF.Abs(b - expected.B) < 0.08f,
            $"at ({x}, {y}) expected ({expected.R:0.00}, {expected.G:0.00}, {expected.B:0.00}), found ({r:0.00}, {g:0.00}, {b:0.00})");
    }
}
