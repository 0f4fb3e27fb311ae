/*
 * Checks what a tap on an item leads to, from taking a cell through the flight to a merge or a
 * failed level. Level builds a panel of six cells, lays items on the board by hand and sends the
 * click signals, while the bus signals that follow are written to a log in the order they arrive.
 * Time moves only when a test calls Seconds, so a test can stop while items are in flight or in
 * the middle of a merge. The last tests cover saved items put straight into cells and a level that
 * ends during a merge.
 */
using System.Numerics;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Play;

public sealed class TapTests
{
    private const ETripleMatchItem A = Goal;
    private const ETripleMatchItem B = Junk;
    private const ETripleMatchItem C = Other;

    /// <summary>A loaded level with a six-cell panel whose only goal is <see cref="A"/>; items are laid on the board by hand.</summary>
    private sealed class Level
    {
        private float _x = -4f;

        public Level(int goalCount = 30, int slots = 6)
        {
            W = new LevelWorld().LoadLevel();
            Data = Data(goals: [Entry(A, goalCount)], slots: slots);
            W.Manager.CurrentGameModeData = Data;
            W.Bus.Send(new CGameModeLoadedSignal(Data));
            // The subscriptions follow the loaded signal, so neither list holds anything that
            // loading itself sends.
            W.Bus.Subscribe<CGameFailedTriggerSignal>(Fails.Add);
            W.Bus.Subscribe<CValidItemClickedSignal>(s => Log.Add($"valid {s.Item.Id}"));
            W.Bus.Subscribe<CConsumeItemSignal>(s => Log.Add($"consume {s.Item.Id}"));
            W.Bus.Subscribe<CUseSpecialItemSignal>(s => Log.Add($"special {s.Item.Id}"));
            W.Bus.Subscribe<CItemMergedSignal>(s => Log.Add($"merged {Name(s.Item)}"));
            W.Bus.Subscribe<CCheckGameWinStateSignal>(_ => Log.Add("check"));
        }

        public LevelWorld W { get; }

        public CTripleMatchGameModeData Data { get; }

        public CItemsPanel Panel => W.Installer!._itemsPanel;

        public List<CGameFailedTriggerSignal> Fails { get; } = [];

        public List<string> Log { get; } = [];

        public List<ITripleMatchItem> Made { get; } = [];

        public ITripleMatchItem OnBoard(ETripleMatchItem id)
        {
            var item = W.Installer!._itemsCollection.GetNewItem(id);
            // Each item is laid 1.2 units right of the one before, starting at -2.8, so they stand
            // side by side.
            item.SetPosition(new Vector3(_x += 1.2f, 0.5f, 0f));
            item.SetIsKinematic(true);
            item.GetState<CIdleInGameBoardState>().Start();
            Made.Add(item);
            return item;
        }

        public ITripleMatchItem[] Tap(params ETripleMatchItem[] ids)
        {
            // All items are laid out before the first click, and no frame runs between clicks, so
            // the taps count as made in one frame.
            var items = ids.Select(OnBoard).ToArray();
            foreach (var item in items)
            {
                W.Bus.Send(new CItemClickedSignal((ISelectableItem)item));
            }

            return items;
        }

        /// <summary>
        /// Part frames round up: 0.375 s is 22.5 frames and runs as 23.
        /// </summary>
        public void Seconds(double seconds) => W.Pump.Step((int)Math.Ceiling(seconds * 60), 1d / 60);

        public int Remaining(ETripleMatchItem id) => W.Scene.Resolve<CGoalItems>().GetItemOrDefault(id)!.RemainingCount.Value;

        public ETripleMatchItem[] Order() => Panel.GetAllItemsInPanel().Select(i => i.Id).ToArray();

        /// <summary>
        /// The index in Made tells items of one kind apart, which the kind's name alone could not.
        /// </summary>
        public string Name(ITripleMatchItem item) => $"{item.Id}#{Made.IndexOf(item)}";
    }

    [Fact]
    public void With_a_full_panel_a_consumable_item_is_used_up_and_a_standard_item_is_dropped()
    {
        var t = new Level();
        t.Tap(A, A, B, B, C, C);
        t.Seconds(0.5);
        t.Log.Clear();

        var flash = t.Tap(ETripleMatchItem.Flash)[0];
        // The panel is full and B is not used up on the spot, so the tap leaves no log entry and
        // the item stays on the board.
        var dropped = t.Tap(B)[0];
        Assert.Equal(["consume Flash", "special Flash"], t.Log);
        Assert.IsType<CScaleDownAndDestroyState>(flash.State);
        Assert.IsType<CIdleInGameBoardState>(dropped.State);
        Assert.Equal([A, A, B, B, C, C], t.Order());
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(2, 0)]
    public void Cells_are_taken_at_the_tap_and_a_full_panel_without_three_alike_fails_once_the_last_flight_lands(int goalCount, int fails)
    {
        // With a goal of 30 the full panel fails the level. With a goal of 2 the first two A
        // already meet it, so the same full panel must not fail.
        var t = new Level(goalCount);
        t.Tap(A, A, B, B, C);
        Assert.Equal(goalCount - 2, t.Remaining(A));
        t.Seconds(0.2);
        // C takes the sixth cell as soon as it is tapped, so the A tapped right after finds none,
        // stays on the board and does not lower its goal.
        var last = t.Tap(C, A);

        Assert.Equal([A, A, B, B, C, C], t.Order());
        Assert.IsType<CIdleInGameBoardState>(last[1].State);
        Assert.Equal(goalCount - 2, t.Remaining(A));
        // The last C has now flown for 0.25 s and has not landed, so the level must not have
        // failed yet; 0.2 s more brings it down.
        t.Seconds(0.25);
        Assert.Empty(t.Fails);

        t.Seconds(0.2);
        Assert.Equal(fails, t.Fails.Count);
        if (fails > 0)
        {
            Assert.Equal(EGameFailReason.OutOfSpace, t.Fails[0].Reason);
            // Seven matches the items laid out: six in the panel and the refused A on the board.
            Assert.Equal(7, t.Fails[0].RemainingItemsCount);
            Assert.Same(t.Data, t.Fails[0].GameModeData);
        }
    }

    [Fact]
    public void The_third_alike_filling_the_panel_merges_instead_of_failing_with_three_merged_and_check_pairs_in_cell_order()
    {
        var t = new Level();
        var first = t.Tap(A, B, B, C, A);
        t.Seconds(0.5);
        // This A fills the sixth cell but completes three alike, so a merge has to come before any
        // check for a full panel.
        var third = t.Tap(A)[0];
        Assert.Equal([A, A, A, B, B, C], t.Order());
        t.Log.Clear();

        t.Seconds(0.4);
        Assert.Empty(t.Fails);
        // Either the merge is still running or it is over and three items are left; the exact
        // frame is not fixed here.
        Assert.True(t.Panel.IsAnyMergeInProgress || t.Order().Length == 3);
        t.Seconds(1.0);

        // The A items were made as numbers 0, 4 and 5 and stand in that order in their cells. Each
        // merged entry must be followed by its own check, giving six entries.
        string[] pairs = [.. new[] { first[0], first[4], third }.SelectMany(i => new[] { $"merged {t.Name(i)}", "check" })];
        Assert.Equal(pairs, t.Log);
        Assert.Empty(t.Fails);
        Assert.Equal([B, B, C], t.Order());
        Assert.DoesNotContain(third, t.W.Installer!._itemsCollection.AllItems);
        Assert.Equal(3, t.Panel.FreeSpaces.Value);
    }

    [Fact]
    public void Saved_panel_items_are_put_into_their_cells_at_once_and_three_alike_among_them_merge()
    {
        var t = new Level();
        var items = new[] { A, B, A, A }.Select(t.OnBoard).ToArray();
        foreach (var item in items.Take(3))
        {
            // A, B and A go in by request rather than by tap and are sorted to A A B. The fourth
            // item, another A, is held back to complete the three later.
            t.W.Bus.ProcessTask<CPutSpawnedItemToPanelRequest, CPutSpawnedItemToPanelResponse>(new CPutSpawnedItemToPanelRequest(item));
        }

        Assert.Equal([A, A, B], t.Order());
        // No frame has run since the request, so the item must have been moved to its cell
        // directly and not flown there.
        Assert.Equal(t.Panel.GetItemCell(items[1]).ItemPosition, items[1].Position);
        Assert.IsType<CIdleInItemsPanelState>(items[1].State);

        t.W.Bus.ProcessTask<CPutSpawnedItemToPanelRequest, CPutSpawnedItemToPanelResponse>(new CPutSpawnedItemToPanelRequest(items[3]));
        Assert.True(t.Panel.IsAnyMergeInProgress);
        t.Seconds(1.0);
        Assert.Equal([B], t.Order());
        Assert.DoesNotContain(t.Log, l => l.StartsWith("valid", StringComparison.Ordinal));
        // Saved items put back this way are not taps, so they neither log a valid click nor lower
        // the goal again, even when they merge.
        Assert.Equal(30, t.Remaining(A));
    }

    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.3, 0)]
    public void A_level_ending_mid_merge_pools_each_item_once_and_sends_no_win_check_and_returns_the_rig_once_the_clip_played(double after, int rigsOut)
    {
        var t = new Level();
        t.Tap(A, A, A);
        // By 23 frames after the taps the merge is reported, and the log is then cleared so that
        // it holds only what happens from here on.
        t.Seconds(0.375);
        Assert.True(t.Panel.IsAnyMergeInProgress);
        t.Log.Clear();

        // The level ends either 3 or 18 frames later, which puts the end early in the merge clip
        // or after it.
        t.Seconds(after);
        t.W.Bus.Send(new CGameModeDeactivatedSignal(t.Data));
        t.Seconds(1.0);

        Assert.Empty(t.Log);
        Assert.Empty(t.W.Installer!._itemsCollection.AllItems);
        // An item returned to its pool twice would leave this message in the log.
        Assert.DoesNotContain(t.W.Logged, l => l.Contains("already free", StringComparison.Ordinal));
        // When the level ends early in the clip the merge rig is still counted as in use a second
        // later; when the clip has played, the rig is already back in its pool.
        Assert.Equal(rigsOut, t.W.Installer._itemAnimationPool.GetOrCreatePool(EItemAnimationId.MergeInPanel).UsedObjects.Count);
    }
}
