/*
 * Runs the item spawner on a loaded level: settling the heap, fresh levels, the debug switch and
 * resumed saves. `Activated` builds the world and sends the loaded and activated signals, after
 * which the items already exist and can be inspected. Settling is also tested alone, with counters
 * in place of physics, so its batch limits do not depend on real bodies.
 */
using System.Numerics;
using Application.Configs;
using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Items;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Spawning;

public sealed class SpawnerTests
{
    /// <summary>
    /// The order matters: `before` needs the loaded installer but must run ahead of the signals
    /// that lead to spawning, and the current data is set before either signal goes out.
    /// </summary>
    private static LevelWorld Activated(CTripleMatchGameModeData data, CDebugConfig? debug = null, Action<LevelWorld>? before = null)
    {
        var w = new LevelWorld(debug is null ? null : c => c.Bind<CDebugConfig>().FromInstance(debug).AsSingle()).LoadLevel();
        before?.Invoke(w);
        w.Manager.CurrentGameModeData = data;
        w.Bus.Send(new CGameModeLoadedSignal(data));
        w.Bus.Send(new CGameModeActivatedSignal(data));
        return w;
    }

    private static CTripleMatchGameModeData Heap(int level) => Data(level, goals: [Entry(Goal, 6)], junk: [Entry(Junk, 6), Entry(Other, 3)]);

    /// <summary>
    /// The awake check follows each batch, so n awake answers give n + 1 batches: 4 gives 500
    /// steps. With 50 the cap of 10 batches stops it at 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 200)]
    [InlineData(4, 500)]
    [InlineData(50, 1000)]
    public void Settling_runs_batches_of_100_steps_while_a_body_is_still_awake_after_one_and_never_more_than_10(int awakeBatches, int steps)
    {
        var stepped = 0;
        var checks = 0;
        Assert.Equal(steps, CItemSpawner.Settle(() => stepped++, () => ++checks <= awakeBatches));
        Assert.Equal(steps, stepped);
    }

    [Fact]
    public void A_fresh_level_spawns_every_item_settles_them_lifts_them_by_one_and_gives_the_same_heap_on_every_run()
    {
        Vector3[] Run()
        {
            // Each run builds a new world, so equal heaps come from the level data and not from
            // shared state. Positions are compared exactly, with no tolerance.
            var w = Activated(Heap(7));
            var items = w.Installer!._itemsCollection.AllItems;
            Assert.Equal(15, items.Count);
            Assert.All(items, i => Assert.IsType<CIdleInGameBoardState>(i.State));
            Assert.InRange(w.Installer._spawner.LastSettleSteps, 100, 1000);
            return [.. items.Select(i => i.Position)];
        }

        var first = Run();
        Assert.Equal(first, Run());
        // The lift by one unit is why no item may lie below 1.
        Assert.All(first, p => Assert.InRange(p.Y, 1f, 12f));
    }

    [Fact]
    public void With_the_debug_switch_nothing_is_settled_lifted_or_spun_and_the_first_level_drops_at_the_tutorial_points()
    {
        Vector3[] points = [new(-2f, 6f, 0f), new(0f, 6f, 1f), new(2f, 6f, 0f)];
        // The tutorial points are set through `before`, since the items take their places during
        // the signals.
        var w = Activated(Data(level: 1, goals: [Entry(Goal, 3)], junk: [Entry(Junk, 3)]), new CDebugConfig { _debugItemSpawner = true }, w =>
            w.Installer!._tutorialSpawnPointProvider._spawnPoints = [.. points.Select(p => new GameObject("point") { Transform = { Position = p } }.Transform)]);

        var items = w.Installer!._itemsCollection.AllItems;
        Assert.Equal(6, items.Count);
        // Six items over three points go round twice, and the positions match exactly because
        // nothing was settled or lifted.
        Assert.Equal([.. points, .. points], items.Select(i => i.Position));
        Assert.All(items, i => Assert.True(Quaternion.Dot(Rotations.Euler(90f, 0f, 0f), i.Rotation) > 0.9999f));
        Assert.Equal(0, w.Installer._spawner.LastSettleSteps);

        w.Bus.Send(new CSpawnExtraItemsSignal(Other, 2));
        // `items` is not fetched again, so this relies on `AllItems` showing later additions.
        Assert.Equal(8, items.Count);
        // Six items used up two full rounds, so the first extra item lands on the first point
        // again.
        Assert.Equal(points[0], items[^2].Position);
    }

    [Fact]
    public void A_resumed_level_puts_its_panel_items_in_one_by_one_in_saved_order_and_lifts_no_board_item()
    {
        var saved = new CExistingSavedItem[]
        {
            new(ESavedItemState.InPanel, Goal, new Vector3(0f, 2f, -8f), Vector3.Zero),
            new(ESavedItemState.OnBoard, Other, new Vector3(-3f, 0.6f, 0f), new Vector3(0f, 30f, 0f)),
            new(ESavedItemState.InPanel, Junk, new Vector3(0f, 2f, -8f), Vector3.Zero),
            new(ESavedItemState.InPanel, Goal, new Vector3(0f, 2f, -8f), Vector3.Zero),
        };
        var w = Activated(Data(goals: [Entry(Goal, 3)], save: new CTripleMatchSaveData([], saved, 0, false)));

        var panel = w.Installer!._itemsPanel;
        // The saved panel order is Goal, Junk, Goal. The last Goal is placed next to its match and
        // not at the end, which gives Goal, Goal, Junk.
        Assert.Equal([Goal, Goal, Junk], panel.GetAllItemsInPanel().Select(i => i.Id));
        Assert.All(panel.GetAllItemsInPanel(), i => Assert.IsType<CIdleInItemsPanelState>(i.State));
        var board = Assert.Single(w.Installer._itemsCollection.GetItemsOnBoard());
        Assert.Equal(Other, board.Id);
        // The item was saved at height 0.6, so a lift by one would put it near 1.6, outside this
        // range.
        Assert.InRange(board.Position.Y, 0f, 1.2f);
    }
}
