/*
 * Checks three moments of the client's "prelevel" scene by counting pixels of an expected colour
 * inside fixed rectangles. Each test starts its own client run through Shoot, which stops at a
 * given frame (35, 55 or 150) and returns the decoded screenshot with its scale. The rectangles
 * are in reference units from the bottom-left, and PngPixels.CountWhere converts them to pixels
 * and flips the rows.
 */
using Selk.Client;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class PreLevelSceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-prelevel-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    /// <summary>
    /// The exit code is checked before the file is read, so a failed run reports the client's own
    /// error text and not a missing image.
    /// </summary>
    private (PngPixels Image, float Scale) Shoot(int frames)
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "prelevel", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("Exception", result.Errors);
        var image = PngPixels.Load(_shot);
        // Scale is image pixels per reference unit: a 1260-pixel-wide image gives 2/3. The
        // thresholds in the tests count image pixels, so they depend on the window's size.
        return (image, image.Width / 1890f);
    }

    [WindowFact]
    public void Lightning_strikes_burst_over_the_board_while_the_pre_booster_clock_hangs_in_the_middle()
    {
        var (image, scale) = Shoot(35);
        // The strikes' bursts are pale blue, bluer and lighter than the sky; the hanging clock is cream over yellow.
        var lightning = image.CountWhere(new Rect(150f, 150f, 1600f, 600f), scale, p => p.B > 0.97f && p.R < 0.82f && p.G > 0.75f && p.G < 0.92f);
        // Blue below 0.35 rejects cream, so it is the yellow that counts here.
        var clock = image.CountWhere(new Rect(880f, 560f, 130f, 130f), scale, p => p.R > 0.95f && p.G > 0.85f && p.B < 0.35f);

        Assert.True(lightning > 300, $"only {lightning} lightning pixels");
        Assert.True(clock > 150, $"only {clock} pixels of the hanging clock");
    }

    [WindowFact]
    public void The_clock_flies_off_towards_the_countdown_with_its_thirty_seconds_floating_up()
    {
        var (image, scale) = Shoot(55);
        var text = image.CountWhere(new Rect(820f, 560f, 250f, 160f), scale, p => p.R > 0.97f && p.G > 0.97f && p.B > 0.97f);

        Assert.True(text > 150, $"only {text} pixels of the floating text");
    }

    [WindowFact]
    public void The_panel_has_grown_one_bonus_cell_and_the_tier_banner_shows_two_flames()
    {
        var (image, scale) = Shoot(150);
        var cell = image.CountWhere(new Rect(1100f, 40f, 160f, 80f), scale, p => p.R > 0.9f && p.G > 0.75f && p.G < 0.95f && p.B < 0.5f);
        var banner = image.CountWhere(new Rect(765f, 445f, 360f, 105f), scale, p => p.B > p.R + 0.1f && p.R < 0.4f && p.G < 0.3f);
        // This reads the same rectangle as the banner count, but red above 0.9 here and below 0.4
        // there keep a pixel from counting twice.
        var flames = image.CountWhere(new Rect(765f, 445f, 360f, 105f), scale, p => p.R > 0.9f && p.G > 0.6f && p.B < 0.35f);

        Assert.True(cell > 1_500, $"only {cell} pixels of the bonus cell");
        Assert.True(banner > 4_000, $"only {banner} banner pixels");
        Assert.True(flames > 2_000, $"only {flames} flame pixels");
    }
}
