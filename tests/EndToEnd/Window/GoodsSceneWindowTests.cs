/*
 * Plays the goods scene three times in the client process, stopping before the final drag, during
 * the merge and after play resumes, and compares the same three shelf slots across the
 * screenshots. The test builds the drag plan itself from the scene's own level data, which tells
 * it the shelf and slot to look at; this relies on the client's run following the same plan.
 * Region turns the square around each slot into pixel counts and a mean colour, and the assertions
 * work on those.
 */
using System.Globalization;
using System.Numerics;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class GoodsSceneWindowTests : IDisposable
{
    /// <summary>
    /// Half the edge of the sampled square: 24 × 24 = 576 pixels. The limits in the test depend on
    /// it: 40 is about 7 % of the square, 200 about 35 % and 300 about 52 %.
    /// </summary>
    private const int Half = 12;

    private readonly string _before = Path.Combine(Path.GetTempPath(), $"selk-goods-before-{Guid.NewGuid():N}.png");
    private readonly string _mid = Path.Combine(Path.GetTempPath(), $"selk-goods-mid-{Guid.NewGuid():N}.png");
    private readonly string _after = Path.Combine(Path.GetTempPath(), $"selk-goods-after-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        // File.Delete does nothing for a missing file, so a run that failed before its screenshot
        // does not fail here as well.
        File.Delete(_before);
        File.Delete(_mid);
        File.Delete(_after);
    }

    [WindowFact]
    public void Mouse_drags_make_a_triple_that_merges_and_the_back_row_comes_forward_in_colour()
    {
        var shelves = GoodsScene.Models(GoodsScene.LevelData());
        var plan = GoodsScenePlan.Make(shelves)!;
        var target = shelves[plan.Target];
        // The final drag fills this slot, so in the first picture it is still the empty one while
        // the other two hold the kept goods.
        var last = plan.Drags[^1].ToSlot;

        // Each call is a full run from frame zero, so the pictures line up only because the scene
        // plays the same way each time.
        var before = Shoot(GoodsScene.FinalDragFrame - 1, _before);
        var mid = Shoot(GoodsScene.ResumeFrame - 20, _mid);
        var after = Shoot(GoodsScene.ResumeFrame + 120, _after);

        for (var slot = 0; slot < 3; slot++)
        {
            var front = Region(before, GoodsScenePlan.PointPosition(target, slot, true));
            var merging = Region(mid, GoodsScenePlan.PointPosition(target, slot, true));
            var forward = Region(after, GoodsScenePlan.PointPosition(target, slot, true));
            if (slot == last)
            {
                Assert.True(front.Coloured < 40, $"the slot the triple is made on already shows {front.Coloured} coloured pixels");
            }
            else
            {
                Assert.True(front.Coloured >= 200, $"the kept good {slot} shows only {front.Coloured} coloured pixels before the drag");
                // Being coloured is not enough, since a kept good that never merged would be
                // coloured too. The changed mean shows that a different good now stands in front.
                Assert.True(Distance(front.Mean, forward.Mean) > 0.15f, $"the good in slot {slot} looks the same after the merge");
            }

            // Drawn takes anything that differs from the backdrop, so this check does not depend
            // on how the goods are tinted during the merge.
            Assert.True(merging.Drawn >= 300, $"only {merging.Drawn} pixels of good {slot} while the triple merges");
            Assert.True(forward.Coloured >= 200, $"the back row's good {slot} shows only {forward.Coloured} coloured pixels in front");
        }
    }

    private static PngPixels Shoot(int frames, string path)
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "goods", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", path);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        // A run can log an error and still exit with success, so both are checked.
        Assert.DoesNotContain("[Error]", run.Errors);
        return PngPixels.Load(path);
    }

    /// <summary>The pixels around where a good on that point shows, above the shelf's boards: how many are drawn, how many coloured, and their mean.</summary>
    private static (int Drawn, int Coloured, Vector3 Mean) Region(PngPixels image, Vector3 point)
    {
        var centre = ShelfScene.ScreenOf(point + new Vector3(0f, 0.6f, 0f), image.Width, image.Height);
        var (left, top) = ((int)centre.X - Half, (int)centre.Y - Half);
        var drawn = ClientWindowTests.Count(image, left, left + (2 * Half), top, top + (2 * Half), p => !IsBackdrop(p));
        var coloured = ClientWindowTests.Count(image, left, left + (2 * Half), top, top + (2 * Half), p => !IsBackdrop(p) && IsColoured(p));
        var sum = Vector3.Zero;
        for (var x = left; x < left + (2 * Half); x++)
        {
            for (var y = top; y < top + (2 * Half); y++)
            {
                var p = image[x, y];
                sum += new Vector3(p.R, p.G, p.B);
            }
        }

        // 4 × Half × Half is the square's pixel count, (2 × Half)². The mean includes backdrop
        // pixels, so a good's shape affects it as well as its colour.
        return (drawn, coloured, sum / (4 * Half * Half));
    }

    private static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    private static bool IsBackdrop((float R, float G, float B) p) =>
        MathF.Abs(p.R - GoodsScene.Backdrop.R) < 0.04f && MathF.Abs(p.G - GoodsScene.Backdrop.G) < 0.04f && MathF.Abs(p.B - GoodsScene.Backdrop.B) < 0.04f;

    /// <summary>
    /// The spread between the strongest and weakest channel tells colour from grey: (0.8, 0.5, 0.4)
    /// gives 0.4 and counts, while (0.5, 0.5, 0.5) gives 0 and does not, however bright it is.
    /// </summary>
    private static bool IsColoured((float R, float G, float B) p) =>
        MathF.Max(p.R, MathF.Max(p.G, p.B)) - MathF.Min(p.R, MathF.Min(p.G, p.B)) > 0.2f;
}
