using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class PlaySceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-play-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void Five_clicks_leave_the_heap_on_the_board_and_two_items_in_the_first_cells_of_the_bottom_panel_row_with_the_three_alike_merged_away()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "play", "--frames", "330", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("did not load", result.Errors);

        // The scene checks the outcome itself and reports a wrong one (panel, items left) as an error.
        Assert.DoesNotContain("play:", result.Errors);

        var image = PngPixels.Load(_shot);
        var sky = new PlayScene().Background;
        bool IsItem((float R, float G, float B) p) => MathF.Abs(p.R - sky.R) + MathF.Abs(p.G - sky.G) + MathF.Abs(p.B - sky.B) > 0.12f;
        bool IsItemNotCell((float R, float G, float B) p) => IsItem(p) && !PanelRowPixels.IsCell(p);

        // The panel's seven cells stand in a row along the bottom, centred; the two items rest in its first two
        // cells, the other five are empty, and no item lies in the bottom band beside the row.
        var w = image.Width;
        var row = PanelRowPixels.Find(image);
        Assert.True(row is not null, "no panel cells along the bottom of the view");
        Assert.True(row.Top >= image.Height * 0.8f, $"the panel row's top is at {row.Top} of {image.Height} pixels, not along the bottom");
        Assert.True(MathF.Abs(((row.Left + row.Right) / 2f) - (w / 2f)) < w * 0.02f, $"the panel row spans {row.Left}–{row.Right}, not centred in {w}");
        const int Cells = 7, Inset = 2;
        for (var i = 0; i < Cells; i++)
        {
            var items = ClientWindowTests.Count(image, row.CellLeft(i, Cells) + Inset, row.CellLeft(i + 1, Cells) - Inset, row.Top + Inset, row.Bottom - Inset, IsItemNotCell);
            Assert.True(i < 2 ? items >= 150 : items == 0, $"{items} item pixels in panel cell {i}");
        }

        const int Gap = 10;
        var beside = ClientWindowTests.Count(image, 0, row.Left - Gap, row.Top, row.Bottom, IsItem)
            + ClientWindowTests.Count(image, row.Right + Gap, w, row.Top, row.Bottom, IsItem);
        Assert.True(beside == 0, $"{beside} item pixels beside the panel row");

        var heap = ClientWindowTests.Count(image, 0, w, 0, (int)(image.Height * 0.75f), IsItem);
        Assert.True(heap >= 20_000, $"only {heap} item pixels on the board");
    }
}
