using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class PlaySceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-play-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void Five_clicks_leave_the_heap_on_the_board_and_two_items_in_the_panel_row_with_the_three_alike_merged_away()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "play", "--frames", "330", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("did not load", result.Errors);

        // The scene checks the outcome itself and reports a wrong one (panel, items left) as an error.
        Assert.DoesNotContain("play:", result.Errors);

        var image = PngPixels.Load(_shot);
        var sky = new PlayScene().Background;
        bool IsItem((float R, float G, float B) p) => MathF.Abs(p.R - sky.R) + MathF.Abs(p.G - sky.G) + MathF.Abs(p.B - sky.B) > 0.12f;

        // The panel row runs along the bottom from the left: its first two cells hold the two items, the rest is empty.
        var w = image.Width;
        var rowTop = (int)(image.Height * 0.82f);
        var rowBottom = (int)(image.Height * 0.98f);
        var firstTwo = ClientWindowTests.Count(image, (int)(w * 0.2f), (int)(w * 0.42f), rowTop, rowBottom, IsItem);
        var rest = ClientWindowTests.Count(image, (int)(w * 0.42f), w, rowTop, rowBottom, IsItem);
        Assert.True(firstTwo >= 2_000, $"only {firstTwo} item pixels in the panel row's first two cells");
        Assert.True(rest == 0, $"{rest} item pixels in the rest of the panel row");

        var heap = ClientWindowTests.Count(image, 0, w, 0, (int)(image.Height * 0.75f), IsItem);
        Assert.True(heap >= 20_000, $"only {heap} item pixels on the board");
    }
}
