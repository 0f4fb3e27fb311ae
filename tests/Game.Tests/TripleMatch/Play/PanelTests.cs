/*
 * Checks the row of cells that holds picked items: where an item is inserted, which three merge,
 * how space is counted, and how undo, clearing and extra cells change the row. Panel loads a level
 * and records the filled counts and added cells announced on the bus, and its Add method inserts
 * an item either as landed or as still flying. That difference matters throughout, since a flying
 * item takes up a cell but is not yet counted as filling it. The later tests look at the geometry,
 * calling the row builder directly or comparing positions through the camera.
 */
using System.Numerics;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.Rendering;
using ServerData.Items;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Play;

public sealed class PanelTests
{
    private const ETripleMatchItem A = ETripleMatchItem.OvenPurple;
    private const ETripleMatchItem B = ETripleMatchItem.ChessClockRed;
    private const ETripleMatchItem C = ETripleMatchItem.FlashlightBlue;

    private sealed class Panel
    {
        /// <summary>
        /// The subscriptions come before the loaded signal, because building the panel already
        /// announces counts and, for a save with extra cells, the added cells too.
        /// </summary>
        public Panel(CTripleMatchSaveData? save = null)
        {
            W = new LevelWorld().LoadLevel();
            W.Bus.Subscribe<CFilledSpacesChangedSignal>(s => Filled.Add(s.FilledCells));
            W.Bus.Subscribe<CAddOnePanelCellAnimStartedSignal>(_ => CellsAdded++);
            W.Bus.Send(new CGameModeLoadedSignal(Data(save: save)));
        }

        public LevelWorld W { get; }

        public CItemsPanel P => W.Installer!._itemsPanel;

        public List<int> Filled { get; } = [];

        public int CellsAdded { get; set; }

        /// <summary>
        /// The item is inserted first because its cell can be looked up only once the panel holds
        /// it. The state started afterwards decides whether it counts as settled: idle means
        /// landed, flying means on its way.
        /// </summary>
        public ITripleMatchItem Add(ETripleMatchItem id, bool settled = true)
        {
            var item = W.TakeItem(id);
            P.InsertItem(item);
            var cell = P.GetItemCell(item);
            if (settled)
            {
                item.GetState<CIdleInItemsPanelState>().Init(cell).Start();
            }
            else
            {
                item.GetState<CFlyToItemsPanelState>().Init(cell).Start();
            }

            return item;
        }

        public ETripleMatchItem[] Order() => P.GetAllItemsInPanel().Select(i => i.Id).ToArray();
    }

    [Fact]
    public void A_new_item_goes_after_the_last_of_its_kind_and_three_settled_alike_merge()
    {
        var t = new Panel();
        t.Add(A);
        t.Add(B);
        t.Add(B);
        var third = t.Add(B, settled: false);

        Assert.Equal([A, B, B, B], t.Order());
        // The third B is still flying, so no cells can merge yet, although the panel already
        // reports a merge in progress because three alike hold cells.
        Assert.Empty(t.P.GetMergeableCells());
        Assert.True(t.P.IsAnyMergeInProgress);

        // Starting the idle state by hand stands for the landing. It makes the three B cells
        // mergeable and brings the filled count to four.
        third.GetState<CIdleInItemsPanelState>().Init(t.P.GetItemCell(third)).Start();
        Assert.Equal([B, B, B], t.P.GetMergeableCells().Select(c => c.Item!.Id));
        Assert.Equal(4, t.Filled[^1]);

        t.Add(C);
        Assert.Equal([A, B, B, B, C], t.Order());
    }

    [Fact]
    public void Of_two_kinds_with_three_settled_the_one_further_left_merges()
    {
        var t = new Panel();
        // B, then three A, then two B end up as B B B A A A, since each new item goes after the
        // last of its kind. A had its three settled first, yet B wins by standing further left.
        foreach (var id in new[] { B, A, A, A, B, B })
        {
            t.Add(id);
        }

        Assert.Equal([B, B, B, A, A, A], t.Order());
        Assert.Equal([B, B, B], t.P.GetMergeableCells().Select(c => c.Item!.Id));
    }

    [Fact]
    public void A_full_panel_with_one_item_flying_in_has_no_space_yet_counts_that_cell_free()
    {
        var t = new Panel();
        foreach (var id in new[] { A, A, B, B, C, C })
        {
            t.Add(id);
        }

        // Six settled items and one in flight take all seven cells. Only settled ones count as
        // filled, so FreeSpaces still reads 1 while a further insert throws.
        t.Add(ETripleMatchItem.Flash, settled: false);

        Assert.False(t.P.HaveSpaceForNextItem);
        Assert.Equal(1, t.P.FreeSpaces.Value);
        Assert.Equal(6, t.Filled[^1]);
        var error = Assert.Throws<InvalidOperationException>(() => t.P.InsertItem(t.W.TakeItem(A)));
        Assert.Equal("No space for next item", error.Message);
    }

    [Fact]
    public void A_cell_pushed_right_slides_at_eight_units_a_second_with_a_hop_of_at_most_three_tenths()
    {
        var t = new Panel();
        t.Add(A);
        // This A stays in flight, so the three A never count as three settled alike while the
        // slide is measured.
        t.Add(A, settled: false);
        var b = t.Add(B);
        var bCell = t.P.GetItemCell(b);
        // The new A takes index 2 and pushes B from there to index 3, whose item point is the
        // target of the slide.
        t.Add(A);

        Assert.Equal([A, A, A, B], t.Order());
        var target = t.P.WorldSpacePanel!.Cells[3].ItemPoint;
        var start = bCell.Position;
        var hops = new List<float>();
        // The loop ends on arrival or after 60 frames, so a cell that never arrives fails the
        // equality check below instead of hanging the run.
        for (var i = 0; i < 60 && bCell.Position != target; i++)
        {
            var before = bCell.Position;
            t.W.Pump.Step();
            // At eight units a second one frame of 1/60 s covers at most about 0.133 units; the
            // small extra allows for float rounding.
            Assert.InRange(Vector3.Distance(before, bCell.Position), 0f, (8f / 60f) + 1e-4f);
            hops.Add(bCell.ItemPositionZOffset);
        }

        Assert.Equal(target, bCell.Position);
        Assert.NotEqual(start, target);
        Assert.InRange(hops.Max(), 0.25f, 0.3f + 1e-5f);
        // The hop has to be over on arrival, otherwise the item would rest above its cell.
        Assert.InRange(bCell.ItemPositionZOffset, 0f, 1e-4f);
    }

    [Fact]
    public void Undo_takes_back_the_last_settled_item_in_add_order_and_pushes_it_onto_the_board()
    {
        var t = new Panel();
        var undone = new List<ITripleMatchItem>();
        t.W.Bus.Subscribe<CStartUndoMoveSignal>(s => undone.Add(s.Item));
        t.Add(A);
        t.Add(B);
        // This A was added third but sits at index 1, so the test can tell add order from slot
        // order. The C added next is newer but still flying, and undo passes over it.
        var secondA = t.Add(A);
        var flying = t.Add(C, settled: false);
        Assert.Equal([A, A, B, C], t.Order());

        // The request only announces which item will be undone; the item leaves the panel when the
        // apply signal below names it.
        t.W.Bus.Send(new CUndoMoveRequestSignal());
        Assert.Equal([secondA], undone);

        t.W.Bus.Send(new CApplyUndoMoveSignal(secondA));
        Assert.Equal([A, B, C], t.Order());
        Assert.IsType<CIdleInGameBoardState>(secondA.State);
        Assert.Same(flying, t.P.GetAllItemsInPanel().Last());

        // Applying the same undo again finds the item already gone and must leave the row
        // unchanged.
        t.W.Bus.Send(new CApplyUndoMoveSignal(secondA));
        Assert.Equal([A, B, C], t.Order());
    }

    [Fact]
    public void Clear_all_sends_the_items_in_slot_order_and_recounts_also_when_empty()
    {
        var t = new Panel();
        var cleared = new List<ETripleMatchItem[]>();
        t.W.Bus.Subscribe<CClearAllSlotsSignal>(s => cleared.Add(s.Items.Select(i => i.Id).ToArray()));
        // The count is taken after loading, so the check below sees just the one recount caused by
        // clearing an empty panel.
        var recounts = t.Filled.Count;
        t.W.Bus.Send(new CClearAllSlotsRequestSignal());
        Assert.Equal([[]], cleared);
        Assert.Equal(recounts + 1, t.Filled.Count);

        t.Add(B);
        t.Add(A);
        var b2 = t.Add(B);
        t.W.Bus.Send(new CClearAllSlotsRequestSignal());
        // Items were added as B, A, B but are sent in slot order, where the second B stands beside
        // the first.
        Assert.Equal([B, B, A], cleared[^1]);
        Assert.Empty(t.Order());
        Assert.Equal(7, t.P.FreeSpaces.Value);

        // The panel no longer holds this item, yet the slot signal still has to put it back into
        // its board state.
        t.W.Bus.Send(new CClearSlotSignal(b2));
        Assert.IsType<CIdleInGameBoardState>(b2.State);
    }

    [Fact]
    public void A_resumed_level_with_two_extra_cells_has_nine_with_the_two_rightmost_bonus_cells_and_keeps_its_advert_cell_used()
    {
        // Two saved extra cells on top of the usual seven give nine, and each of the two is
        // announced once during loading.
        var t = new Panel(new CTripleMatchSaveData { ExtraCellsCount = 2, PlusOneForAdUsed = true });

        var cells = t.P.WorldSpacePanel!.Cells;
        Assert.Equal(9, cells.Length);
        Assert.Equal(2, t.CellsAdded);
        Assert.Equal(2, t.P.BonusCells);
        Assert.True(t.P.PlusOneForAdUsed);
        Assert.Equal(9, t.P.FreeSpaces.Value);
        // A cell counts as painted for bonus when its first renderer shares the plus-one material,
        // so the flags read from left to right.
        var bonus = cells.Select(c => c._renderers[0].SharedMaterial == c._plusOneMaterial).ToArray();
        Assert.Equal([false, false, false, false, false, false, false, true, true], bonus);
    }

    [Fact]
    public void Adding_a_cell_shifts_the_row_plays_its_clip_then_rebuilds_one_wider_and_a_level_end_stops_it()
    {
        var t = new Panel();
        // The cell clip is awaited: its continuation must come back to the level's frame loop, as it does in
        // the game, or the rebuilt cells would be made on a thread without a world.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(t.W.Pump.Loop.Context);
        try
        {
            var a = t.Add(A);
            // The call returns while the clip is still playing: the advert flag is set at once,
            // but the capacity stays at 7 until the task has finished and the row is rebuilt.
            var task = t.P.AddOneCellAsync(addedFromPlusOneForAd: true, CancellationToken.None);
            Assert.True(t.P.PlusOneForAdUsed);
            Assert.Equal(7, t.P.Capacity);
            t.W.Pump.StepUntil(() => task.IsCompleted, 200);

            Assert.True(task.IsCompletedSuccessfully);
            Assert.Equal(8, t.P.Capacity);
            Assert.Equal(1, t.CellsAdded);
            // The same item object must survive the rebuild, not a copy of its kind.
            Assert.Same(a, t.P.GetAllItemsInPanel().Single());

            using var cts = new CancellationTokenSource();
            var stopped = t.P.AddOneCellAsync(false, cts.Token);
            t.W.Pump.Step(2);
            // Cancelling after two frames stops the clip midway. The task still completes normally
            // rather than as cancelled, and the row keeps its eight cells although the bonus count
            // reads two.
            cts.Cancel();
            t.W.Pump.StepUntil(() => stopped.IsCompleted, 200);
            Assert.True(stopped.IsCompletedSuccessfully);
            Assert.Equal(8, t.P.Capacity);
            Assert.Equal(2, t.P.BonusCells);
        }
        finally
        {
            // The context belongs to the thread, so it is put back even when an assertion throws;
            // otherwise later code on this thread would post to this level's loop.
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    [Fact]
    public void Leaving_the_mode_destroys_the_row_and_forgets_the_cells_and_another_mode_builds_nothing()
    {
        var t = new Panel();
        t.Add(A);
        t.W.Bus.Send(new CGameModeDeactivatedSignal(Data()));
        Assert.Null(t.P.WorldSpacePanel);
        Assert.Empty(t.Order());

        // The loaded signal is the same one that builds the row, so here the type of the mode data
        // alone decides that nothing is built.
        t.W.Bus.Send(new CGameModeLoadedSignal(new Application.GameModeData.CTovarnGameModeData()));
        Assert.Null(t.P.WorldSpacePanel);
    }

    /// <summary>
    /// Ratios 1 and 4/3 share the scale 0.63, so the scale does not shrink further between them,
    /// while the wider ratios give larger values.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, 0.63f)]
    [InlineData(1f, 0.63f)]
    [InlineData(16f / 9f, 0.7575f)]
    [InlineData(2.5f, 0.85f)]
    public void The_panel_scale_follows_the_screen_ratio(float ratio, float scale) =>
        Assert.Equal(scale, CItemPanelScaleProvider.GetScale(ratio), 0.0005f);

    [Fact]
    public void A_row_of_seven_is_centred_on_the_builder_with_item_points_nearer_the_camera_and_the_hidden_button_beside_it()
    {
        var t = new Panel();
        var builder = t.W.Installer!._itemsPanelBuilder;
        var row = builder.BuildCells(7, 0);
        var cells = row.Cells;

        Assert.Equal(7, cells.Length);
        // Instantiated objects may carry a clone suffix, which is removed so that the template
        // names can be compared.
        Assert.Equal(["LeftCornerCell", "CenterCell", "CenterCell", "CenterCell", "CenterCell", "CenterCell", "RightCornerCell"], cells.Select(c => c.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim()));
        var left = cells[0]._renderers[0].Bounds.Min.X;
        var right = cells[^1]._renderers[0].Bounds.Max.X;
        // The outer edges of the first and last renderers are averaged, so the check covers the
        // visible row and not just the cell origins.
        Assert.Equal(builder.Transform.Position.X, (left + right) / 2f, 3);

        var camera = t.W.Installer._gameCameraProvider.Transform;
        foreach (var cell in cells)
        {
            // The middle of the cell at its template height is taken into camera space, where a
            // smaller Z is nearer the camera. The item point must lie exactly 20 units nearer.
            var model = camera.InverseTransformPoint(cell.Transform.TransformPoint(new Vector3(CItemsPanelTemplates.CellSize * 0.5f, CItemsPanelTemplates.CellHeight, 0f)));
            Assert.Equal(model.Z - 20f, camera.InverseTransformPoint(cell.ItemPoint).Z, 3);
        }

        var button = builder._plusOneForAdButton!;
        Assert.False(button.GameObject.ActiveSelf);
        // The button stands 0.2 to the right of the row's right edge and 0.1 above the last cell,
        // and it is placed even while inactive.
        Assert.Equal(right + 0.2f, button.Transform.Position.X, 3);
        Assert.Equal(cells[^1].Transform.Position.Y + 0.1f, button.Transform.Position.Y, 3);
        Assert.Equal(builder.Transform.Position.Z + row.MiddleCellSize.Z, builder.GetTopMiddlePoint().Z, 3);
    }

    [Fact]
    public void In_the_level_view_every_item_point_shows_on_its_own_cell_in_front_of_it_along_the_bottom()
    {
        var t = new Panel();
        var camera = t.W.Installer!._gameCameraProvider.Camera;
        foreach (var cell in t.P.WorldSpacePanel!.Cells)
        {
            var model = camera.WorldToViewportPoint(cell._renderers[0].Bounds.Center);
            var item = camera.WorldToViewportPoint(cell.ItemPoint);
            // Viewport coordinates run from 0 to 1 across the screen, so matching X values mean
            // the item is drawn over its own cell. In Y it may sit at most 2% of the screen height
            // higher.
            Assert.Equal(model.X, item.X, 3);
            Assert.InRange(item.Y - model.Y, 0f, 0.02f);
            Assert.InRange(model.Y, 0.02f, 0.2f);
            Assert.InRange(model.X, 0f, 1f);
            // Depth must be less than the cell's, or the cell would cover the item, but greater
            // than the near clip plane, or the item would not be drawn.
            Assert.True(item.Z < model.Z && item.Z > camera.NearClipPlane, $"item point at depth {item.Z}, cell at {model.Z}");
        }
    }

    [Fact]
    public void A_row_of_nine_with_two_bonus_cells_paints_the_two_rightmost_and_leaves_the_button_where_it_was()
    {
        var t = new Panel();
        var builder = t.W.Installer!._itemsPanelBuilder;
        // The position is read before the nine-cell build, because a row with bonus cells must not
        // move the button as its width changes.
        var before = builder._plusOneForAdButton!.Transform.Position;
        var cells = builder.BuildCells(9, 2).Cells;

        Assert.Equal(9, cells.Length);
        Assert.Equal([false, false, false, false, false, false, false, true, true], cells.Select(c => c._renderers[0].SharedMaterial == c._plusOneMaterial));
        Assert.Equal(before, builder._plusOneForAdButton.Transform.Position);
    }
}
