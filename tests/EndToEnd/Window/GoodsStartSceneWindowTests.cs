/*
 * Checks that the level's countdown stands still until the first drag and runs afterwards, using
 * three client runs that stop at different frames. It does not read the figures: Digits turns the
 * white pixels of the countdown into a string of ones and zeros, and equal strings mean the same
 * time is shown. Shoot records each screenshot's path so that Dispose can delete it.
 */
using System.Globalization;
using System.Text;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class GoodsStartSceneWindowTests : IDisposable
{
    private readonly List<string> _shots = [];

    public void Dispose()
    {
        foreach (var shot in _shots)
        {
            File.Delete(shot);
        }
    }

    [WindowFact]
    public void The_countdown_stands_at_the_level_time_until_the_first_drag_and_runs_from_it()
    {
        var early = Shoot(20);
        var beforeDrag = Shoot(GoodsScene.DragStartFrame - 2);
        var running = Shoot(GoodsScene.DragStartFrame + 240);

        // These checks must come before the comparison: if the countdown were missing, the masks
        // would be all zeros and equal, and the standing-still check would pass on nothing.
        foreach (var image in new[] { early, beforeDrag, running })
        {
            // The rectangle is in units of a layout 1890 wide. A frame 1260 wide gives a scale of
            // 2/3, and an area shrinks by its square, 4/9.
            var scale = image.Width / 1890f;
            var area = GoodsScene.CountdownRect;
            var panel = image.CountWhere(area, scale, IsPanel);
            var digits = image.CountWhere(area, scale, IsWhite);
            Assert.True(panel > area.Width * area.Height * scale * scale * 0.5f, $"the countdown's panel shows only {panel} pixels");
            Assert.True(digits > 150, $"the countdown shows only {digits} white pixels of digits");
        }

        Assert.Equal(Digits(early), Digits(beforeDrag));
        Assert.NotEqual(Digits(beforeDrag), Digits(running));
    }

    private PngPixels Shoot(int frames)
    {
        var path = Path.Combine(Path.GetTempPath(), $"selk-goods-start-{frames}-{Guid.NewGuid():N}.png");
        // Registered before the run, so the file is deleted even when an assertion below throws.
        _shots.Add(path);
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "goods-start", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", path);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        Assert.DoesNotContain("[Error]", run.Errors);
        return PngPixels.Load(path);
    }

    /// <summary>Which pixels of the countdown's panel are white, row by row: the digits it shows.</summary>
    private static string Digits(PngPixels image)
    {
        var scale = image.Width / 1890f;
        var area = GoodsScene.CountdownRect;
        var mask = new StringBuilder();
        // Rounding the start up and the end down keeps to whole pixels inside the panel: a minimum
        // of 100 at 2/3 is 66.67 and starts at 67. The string has no row breaks, so only masks
        // from frames of equal size can be compared.
        for (var y = (int)MathF.Ceiling(area.YMin * scale); y < (int)(area.YMax * scale); y++)
        {
            for (var x = (int)MathF.Ceiling(area.XMin * scale); x < (int)(area.XMax * scale); x++)
            {
                // The layout counts y from the bottom and the image from the top, so y = 0 reads
                // the last row, Height - 1.
                mask.Append(IsWhite(image[x, image.Height - 1 - y]) ? '1' : '0');
            }
        }

        return mask.ToString();
    }

    private static bool IsWhite((float R, float G, float B) p) => p.R > 0.8f && p.G > 0.8f && p.B > 0.8f;

    private static bool IsPanel((float R, float G, float B) p) =>
        MathF.Abs(p.R - GoodsScene.CountdownPanel.R) < 0.08f && MathF.Abs(p.G - GoodsScene.CountdownPanel.G) < 0.08f && MathF.Abs(p.B - GoodsScene.CountdownPanel.B) < 0.08f;
}
