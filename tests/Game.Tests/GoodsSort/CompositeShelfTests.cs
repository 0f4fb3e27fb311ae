/*
 * Covers the two shelves that are made of several rows: the conveyor, whose rows travel and wrap
 * round, and the stack, whose rows drop when one below is cleared. Each board holds a common shelf
 * first and the composite second, and the layout component is then looked up in the scene.
 * Conveyor tests move it by calling Advance with chosen times, while the stack test steps the
 * whole board, since its fall follows a merge.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Application.Signals.GoodsSort;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

public sealed class CompositeShelfTests
{
    private const EGoodsSortItemId A = EGoodsSortItemId._1;
    private const EGoodsSortItemId B = EGoodsSortItemId._2;
    private const EGoodsSortItemId C = EGoodsSortItemId._3;
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>
    /// The builder decides how many items a row takes for the axis and variant, so the rows are
    /// made to that width. Neighbouring rows alternate between B and C. The travel is set on the
    /// data before the board is built, as a restored position would be.
    /// </summary>
    private static CMovingShelfData Conveyor(bool horizontal, bool reverse, EShelfItemVariant variant, int rows, float travel = 0f)
    {
        var width = CGoodsSortShelvesBuilder.MovingRowWidth(variant, horizontal);
        var items = Enumerable.Range(0, rows).Select(i => new CItemShelf(Enumerable.Repeat(i % 2 == 0 ? B : C, width).ToArray(), EItemShelfType.Common)).ToArray();
        return new CMovingShelfData(0f, 10f, items, horizontal, reverse, variant).SetCurrentTotalOffset(travel);
    }

    /// <summary>
    /// The common shelf is first, so Shelf(0) is the source of loose items and holds A, B, C; the
    /// composite brings its own items along.
    /// </summary>
    private static GoodsSortBoardScene Board(CBaseGoodsSortShelfData composite) =>
        new(GoodsSortBoardScene.LevelOf([new CCommonShelfData(0f, 0f, 0, false), composite], [A, B, C]));

    /// <summary>
    /// Layouts without rows are passed over, and Single fails the test unless exactly one filled
    /// conveyor is left.
    /// </summary>
    private static CMovingCircularBuffer ConveyorOf(GoodsSortBoardScene board) =>
        board.Installer.GameObject.Scene.GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<CMovingCircularBuffer>()).Single(c => c.ShelvesBuffer.Count > 0);

    /// <summary>
    /// Gives the current row order as build indices: [3, 0, 1, 2] means that the row built last now
    /// stands first.
    /// </summary>
    private static int[] Order(ICompositeShelfLayout layout) =>
        layout.ShelvesBuffer.Select(r => layout.OriginalShelvesBuffer.IndexOf(r)).ToArray();

    [Fact]
    public void A_vertical_conveyor_steps_one_row_a_second_and_wraps_the_top_row_to_the_bottom()
    {
        var board = Board(Conveyor(false, false, EShelfItemVariant.None, 4));
        var conveyor = ConveyorOf(board);
        Assert.Equal(1, conveyor.ShelvesBuffer[0].ItemPointsCount);

        conveyor.Advance(0f);
        Assert.Equal([-3.4f, -1.7f, 0f, 1.7f], conveyor.ShelvesBuffer.Select(r => MathF.Round(r.Transform.LocalPosition.Y, 4)));

        // Ten steps of 0.1 add up to one second and one row. The sum of floats is not exact, hence
        // the small ranges below.
        for (var i = 0; i < 10; i++)
        {
            conveyor.Advance(0.1f);
        }

        Assert.Equal([3, 0, 1, 2], Order(conveyor));
        Assert.InRange(conveyor.MoveDelta, -1e-4f, 1e-4f);
        Assert.InRange(conveyor.CurrentTotalOffset, 0.9999f, 1.0001f);
        // The travel is compared exactly, because the shelf data must hold the very value the
        // conveyor runs on.
        Assert.Equal(conveyor.CurrentTotalOffset, ((CMovingShelfData)board.Shelves.CompositeShelves[0].ShelfData).CurrentTotalOffset);
    }

    [Theory]
    [InlineData(true, EShelfItemVariant.None, 3, 3f)]
    [InlineData(true, EShelfItemVariant.OneItem, 1, 1f)]
    [InlineData(false, EShelfItemVariant.ThreeItems, 3, 1.7f)]
    public void Row_width_and_spacing_follow_axis_and_variant(bool horizontal, EShelfItemVariant variant, int points, float spacing)
    {
        var conveyor = ConveyorOf(Board(Conveyor(horizontal, false, variant, 2)));
        Assert.Equal(points, conveyor.ShelvesBuffer[0].ItemPointsCount);
        Assert.Equal(spacing, conveyor.ItemSize);
    }

    [Theory]
    [InlineData(false, 2.5f, 5)]
    [InlineData(false, 0.4f, 1)]
    [InlineData(true, 2.5f, 3)]
    public void A_restored_travel_matches_a_conveyor_run_to_it(bool reverse, float travel, int halfSeconds)
    {
        var run = ConveyorOf(Board(Conveyor(false, reverse, EShelfItemVariant.None, 4)));
        // Forwards, five steps of 0.5 give 2.5, and the short case takes one step of 0.4. In
        // reverse, three steps go back 1.5 and wrap round the four rows, so the travel reads 4 -
        // 1.5 = 2.5.
        var step = travel < 1f ? travel : 0.5f;
        for (var i = 0; i < halfSeconds; i++)
        {
            run.Advance(step);
        }

        Assert.Equal(travel, run.CurrentTotalOffset, 4);
        // This conveyor is not advanced before the comparison, so its order and row positions must
        // come from the stored travel alone.
        var restored = ConveyorOf(Board(Conveyor(false, reverse, EShelfItemVariant.None, 4, travel)));

        Assert.Equal(Order(run), Order(restored));
        Assert.Equal(run.MoveDelta, restored.MoveDelta, 4);
        Assert.Equal(run.ShelvesBuffer.Select(r => MathF.Round(r.Transform.LocalPosition.Y, 3)), restored.ShelvesBuffer.Select(r => MathF.Round(r.Transform.LocalPosition.Y, 3)));
    }

    [Fact]
    public void An_emptied_bottom_row_drops_the_rows_above_with_a_puff_and_a_top_row_drops_nothing()
    {
        var stack = new CDroppingShelfData(8f, 0f);
        stack.AddItemShelf(A, A, N).AddItemShelf(B, C, B).AddItemShelf(C, B, C);
        var board = Board(stack);
        var destroyed = new List<Guid>();
        board.Bus.Subscribe<CShelfDestroyedSignal>(s => destroyed.Add(s.Guid));
        var layout = (CDroppingBuffer)board.Installer.GameObject.Scene.GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<CDroppingBuffer>()).Single(c => c.ShelvesBuffer.Count > 0);
        var bottom = (CCommonShelf)layout.ShelvesBuffer[0];
        // Kept as a separate array, because the layout's own list loses rows as they are
        // destroyed.
        var rows = layout.ShelvesBuffer.ToArray();

        // The common shelf's third A completes the bottom row's triple.
        var source = board.Shelf(0).FrontItemPoints[0];
        source.OnDragEnd(bottom.FrontItemPoints[2], bottom.FrontItemPoints[2].Transform.Position);
        board.Step(0.9f);
        Assert.Equal([bottom.VirtualShelf.Guid], destroyed);
        Assert.DoesNotContain(bottom, board.Shelves.SpawnedShelves);
        // Read at 0.9 seconds, while the row is falling from 2 to 0. A value strictly between them
        // shows a gradual fall and not a jump.
        var halfway = rows[1].Transform.LocalPosition.Y;
        board.Step(0.6f);

        Assert.InRange(halfway, 0.01f, 1.99f);
        Assert.Equal([Vector3.Zero, new Vector3(0f, 2f, 0f)], layout.ShelvesBuffer.Select(r => r.Transform.LocalPosition));
        board.Step(1f);
        // Another second lets the puff finish and return to the pool, so a count of 1 stands for
        // one puff played.
        Assert.Equal(1, layout.ParticlePlayer!.PooledCount);

        // This row is now the top one with nothing above it, so nothing has to fall and the pool
        // count stays at 1.
        layout.TryDestroyShelf((CCommonShelf)rows[2]);
        board.Step(1f);
        Assert.Equal([Vector3.Zero], layout.ShelvesBuffer.Select(r => r.Transform.LocalPosition));
        Assert.Equal(1, layout.ParticlePlayer.PooledCount);
        // Destroying the same row again must send no further signal: the two counted are the
        // bottom row and this one.
        layout.TryDestroyShelf((CCommonShelf)rows[2]);
        Assert.Equal(2, destroyed.Count);
    }
}
