/*
 * Checks the "specials" scene by comparing three screenshots, two from before the first move and
 * one from after it. The first pair must differ along the conveyor's line and hardly anywhere
 * else; the second and third must differ around the locked shelf. Shelf positions come from the
 * level data and go through ShelfScene.ScreenOf, so the regions follow the level and are not fixed
 * pixels. Shoot starts a new client for each image, so the comparison relies on separate runs
 * drawing still things alike.
 */
using System.Globalization;
using System.Numerics;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using ServerData.GoodsSort.Shelves;

namespace Selk.EndToEnd.Window;

public sealed class ShelfKindsSceneWindowTests : IDisposable
{
    private readonly string _first = Path.Combine(Path.GetTempPath(), $"selk-specials-first-{Guid.NewGuid():N}.png");
    private readonly string _second = Path.Combine(Path.GetTempPath(), $"selk-specials-second-{Guid.NewGuid():N}.png");
    private readonly string _merged = Path.Combine(Path.GetTempPath(), $"selk-specials-merged-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        File.Delete(_first);
        File.Delete(_second);
        File.Delete(_merged);
    }

    [WindowFact]
    public void Only_the_conveyor_moves_in_a_second_and_a_merge_then_takes_the_lock_off()
    {
        var data = GoodsScene.LevelData(ShelfKindsScene.Level);
        var conveyor = data.Shelves.OfType<CMovingShelfData>().Single();
        var stack = data.Shelves.OfType<CDroppingShelfData>().Single();
        // These two checks make sure the level really holds a generator and one shelf with a
        // single lock; otherwise the stillness and unlocking checks below would prove less than
        // they claim.
        Assert.Single(data.Shelves.OfType<CGeneratorShelfData>());
        Assert.Single(data.Shelves.OfType<CCommonShelfData>(), s => s.LocksCount == 1);

        // The first two shots are 60 frames apart and both precede the move, so the merge cannot
        // add to their difference.
        var first = Shoot(ShelfKindsScene.FirstMoveFrame - 80, _first);
        var second = Shoot(ShelfKindsScene.FirstMoveFrame - 20, _second);
        var merged = Shoot(ShelfKindsScene.FirstMoveFrame + 240, _merged);

        // The conveyor's line: from its lowest board to above its goods, left of the stack's column.
        var top = ShelfScene.ScreenOf(new Vector3(0f, conveyor.Position.Y + 1.9f, 0f), first.Width, first.Height).Y;
        // ScreenOf gives rows counted from the top, so the lower world height yields the larger
        // row. Only one coordinate of each projection is used, which is why the others are left at
        // 0.
        var bottom = ShelfScene.ScreenOf(new Vector3(0f, conveyor.Position.Y - 0.4f, 0f), first.Width, first.Height).Y;
        var right = ShelfScene.ScreenOf(new Vector3(stack.Position.X - 1.8f, 0f, 0f), first.Width, first.Height).X;
        int inside = 0, outside = 0;
        for (var x = 0; x < first.Width; x++)
        {
            for (var y = 0; y < first.Height; y++)
            {
                if (Differs(first[x, y], second[x, y]))
                {
                    // The discard lets a conditional expression stand as a statement; exactly one
                    // of the two counters goes up.
                    _ = y >= top && y <= bottom && x <= right ? inside++ : outside++;
                }
            }
        }

        Assert.True(inside >= 500, $"only {inside} pixels of the conveyor's line changed in a second");
        Assert.True(outside <= 20, $"{outside} pixels changed outside the conveyor's line in a second");

        // The locked shelf's glass, padlock and count are gone once the triple on the open shelves has merged.
        var locked = data.Shelves.OfType<CCommonShelfData>().Single(s => s.LocksCount == 1);
        var centre = ShelfScene.ScreenOf(new Vector3(locked.Position.X, locked.Position.Y + 0.6f, -0.5f), first.Width, first.Height);
        // Changed pixels are the box's total, counted with a match-all test, less those that
        // stayed the same. The box is 120 by 50, or 6,000 pixels, so the threshold asks for a
        // sixth of it.
        var changed = ClientWindowTests.Count(merged, (int)centre.X - 60, (int)centre.X + 60, (int)centre.Y - 25, (int)centre.Y + 25, _ => true)
            - CountSame(second, merged, (int)centre.X - 60, (int)centre.X + 60, (int)centre.Y - 25, (int)centre.Y + 25);
        Assert.True(changed >= 1000, $"only {changed} pixels of the locked shelf changed after the merge");
    }

    /// <summary>
    /// The right and bottom edges are exclusive and nothing is clamped, so the box must lie inside
    /// both images.
    /// </summary>
    private static int CountSame(PngPixels a, PngPixels b, int left, int right, int top, int bottom)
    {
        var same = 0;
        for (var x = left; x < right; x++)
        {
            for (var y = top; y < bottom; y++)
            {
                same += Differs(a[x, y], b[x, y]) ? 0 : 1;
            }
        }

        return same;
    }

    /// <summary>
    /// The channel differences are added up: a change of 16/255 in one channel (0.063) counts,
    /// 15/255 (0.059) does not.
    /// </summary>
    private static bool Differs((float R, float G, float B) a, (float R, float G, float B) b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.06f;

    private static PngPixels Shoot(int frames, string path)
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "specials", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", path);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        Assert.DoesNotContain("[Error]", run.Errors);
        return PngPixels.Load(path);
    }
}
