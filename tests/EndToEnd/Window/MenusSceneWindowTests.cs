/*
 * Runs the menus scene twice, for 3 and for 240 frames, and compares the same corner pixel of both
 * screenshots with the backdrop's own colour, to show that the underlay fades in and does not
 * start at full strength.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class MenusSceneWindowTests : IDisposable
{
    /// <summary>
    /// Each run writes its own file, as both shots are read only after both runs have ended.
    /// </summary>
    private readonly string _midway = Path.Combine(Path.GetTempPath(), $"selk-menus-mid-{Guid.NewGuid():N}.png");
    private readonly string _after = Path.Combine(Path.GetTempPath(), $"selk-menus-end-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        File.Delete(_midway);
        File.Delete(_after);
    }

    [WindowFact]
    public void The_backdrop_darkens_under_the_underlay_and_ends_at_about_30_percent_of_its_colour()
    {
        var mid = ClientProcess.Run(withoutDisplay: false, "--scene", "menus", "--frames", "3", "--screenshot", _midway);
        var end = ClientProcess.Run(withoutDisplay: false, "--scene", "menus", "--frames", "240", "--screenshot", _after);
        Assert.True(mid.ExitCode == ExitCodes.Success, mid.Errors);
        Assert.True(end.ExitCode == ExitCodes.Success, end.Errors);

        // A corner of the backdrop that no panel covers.
        var midway = PngPixels.Load(_midway)[20, 20];
        var after = PngPixels.Load(_after)[20, 20];
        var backdrop = MenusScene.BackdropColor;

        // Dividing by the backdrop's colour gives the share of it still visible, whatever that
        // colour is.
        Assert.InRange(after.R / backdrop.R, 0.25f, 0.35f);
        Assert.InRange(after.G / backdrop.G, 0.25f, 0.35f);
        // Three frames into a 1.5 s fade, even at the longest frame the loop allows (1/3 s), the backdrop is still lighter.
        Assert.InRange(midway.R / backdrop.R, 0.35f, 1.01f);
        // The two red ranges meet at 0.35, so shares of 0.349 and 0.351 would pass both; this
        // demands a real difference.
        Assert.True(midway.R > after.R + 0.05f, $"the backdrop was already dark after three frames ({midway.R})");
    }
}
