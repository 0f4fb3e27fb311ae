using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class HeapSceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-heap-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void A_dropped_level_lies_in_a_heap_inside_the_board_walls_and_nothing_outside()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "heap", "--frames", "240", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("did not load", result.Errors);

        var image = PngPixels.Load(_shot);
        var sky = new HeapScene().Background;
        bool IsItem((float R, float G, float B) p) => MathF.Abs(p.R - sky.R) + MathF.Abs(p.G - sky.G) + MathF.Abs(p.B - sky.B) > 0.12f;

        // The board's margins on screen, pixels from the top-left: the near wall stands on the bottom one and the
        // left wall on the left one at the near edge; the board reaches further right at the near edge (the right
        // wall is placed at the far corner's x), so only the left and the near side are checked for strays.
        var m = image.Height / 900f;
        var side = (int)(215f * m);
        var top = (int)(45f * m);
        var bottom = image.Height - (int)(135f * m);
        var inside = ClientWindowTests.Count(image, side, image.Width - side, top, bottom, IsItem);
        Assert.True(inside >= 20_000, $"only {inside} item pixels inside the board");

        const int Gap = 24;
        var left = ClientWindowTests.Count(image, 0, side - Gap, 0, image.Height, IsItem);
        // The empty panel row stands below the near edge; its cells are no strays.
        var below = ClientWindowTests.Count(image, 0, image.Width, bottom + Gap, image.Height, p => IsItem(p) && !PanelRowPixels.IsCell(p));
        Assert.True(left == 0, $"{left} item pixels left of the board");
        Assert.True(below == 0, $"{below} item pixels below the board's near edge");
    }
}
