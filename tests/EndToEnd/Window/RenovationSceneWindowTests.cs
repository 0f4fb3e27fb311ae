/*
 * Follows the renovation scene's camera through a scripted drag by measuring where the red gate
 * appears on screen. Shoot runs the client afresh up to a given frame and returns the screenshot
 * with the gate's mean column; the test compares that column at four frames. Pedestal separately
 * confirms that the home is still in view. Comparing shots from separate runs relies on the script
 * reaching the same pose at the same frame.
 */
using System.Globalization;
using Selk.Client;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

/// <summary>The renovation scene through its camera: a scripted drag turns it to another side and on past the yaw limit, where it overshoots and springs back.</summary>
public sealed class RenovationSceneWindowTests : IDisposable
{
    /// <summary>
    /// Holds one file per frame number; Shoot creates it, so Dispose must allow for a run that
    /// never got that far.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"selk-renovation-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [WindowFact]
    public void A_drag_turns_the_home_round_and_past_the_limit_it_overshoots_then_springs_back()
    {
        // The pedestal rests in the middle with the gate straight behind it.
        var (rest, restGate) = Shoot(55);
        // A twentieth of the image is 37,800 pixels at 1260 × 600.
        Assert.True(Pedestal(rest) >= rest.Width * rest.Height / 20, $"only {Pedestal(rest)} pixels of the pedestal's top");
        Assert.InRange(restGate, rest.Width * 0.4f, rest.Width * 0.6f);

        var (_, turned) = Shoot(90);
        var (_, held) = Shoot(128);
        var (after, sprung) = Shoot(220);

        // Smaller columns lie further left. From left to right the expected order is held, sprung,
        // turned, rest; at a width of 1260 the first turn must cover more than 189 pixels.
        Assert.True(turned < restGate - (rest.Width * 0.15f), $"the gate stayed near {restGate} after the drag ({turned})");
        Assert.True(held < sprung - 15f, $"no overshoot past the limit: held at {held}, sprung back to {sprung}");
        Assert.True(sprung < turned, $"the view did not stop at the limit beyond the turned view: {sprung} vs {turned}");
        Assert.True(Pedestal(after) >= after.Width * after.Height / 20, "the pedestal left the view");
    }

    private static int Pedestal(PngPixels image)
    {
        var count = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var (r, g, b) = image[x, y];
                // The gap between red and blue keeps neutral white and grey out of the count.
                if (r > 0.75f && g > 0.72f && b > 0.6f && r - b > 0.05f)
                    count++;
            }
        }

        return count;
    }

    // The mean column of the gate's red pixels.
    private (PngPixels Image, float GateX) Shoot(int frames)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, $"frame-{frames}.png");
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "renovation", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", path);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        Assert.DoesNotContain("[Error]", run.Errors);
        Assert.DoesNotContain("[Exception]", run.Errors);
        var image = PngPixels.Load(path);
        // A double keeps the sum of columns exact where a float would start to round, above about
        // 16.7 million.
        double sum = 0;
        var count = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var (r, g, b) = image[x, y];
                // The ratios accept the red in light or shade, while the floor of 0.12 drops
                // near-black pixels, whose ratios mean little.
                if (r > 0.12f && r > g * 1.6f && r > b * 1.6f)
                {
                    sum += x;
                    count++;
                }
            }
        }

        // This must come before the division: it rules out a zero count and a mean drawn from a
        // few stray pixels.
        Assert.True(count >= 500, $"only {count} pixels of the gate at frame {frames}");
        return (image, (float)(sum / count));
    }
}
