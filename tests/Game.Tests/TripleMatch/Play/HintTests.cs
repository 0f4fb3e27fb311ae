/*
 * Checks when the idle hint outlines three items of one kind and what takes the outline away.
 * Board builds a started-up level world, lays motionless items in front of the camera and seeds
 * the hint helper's random source. Tests lay out items first, then call Start, because that signal
 * begins play, and then step time frame by frame while reading ActiveHighlights and each item's
 * outline handler. Input reaches the helper only as bus signals, so the timing checks depend on
 * the exact number of frames stepped before each signal.
 */
using System.Numerics;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using ServerData.Items;
using ServerData.ValueEntities;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Play;

public sealed class HintTests
{
    private const ETripleMatchItem A = Goal;
    private const ETripleMatchItem B = Junk;
    private const ETripleMatchItem C = Other;

    /// <summary>A started level with no spawned items; the board's items are laid out still, in view of the camera.</summary>
    private sealed class Board
    {
        /// <summary>
        /// The world is given its user before the level loads, and the game mode data is in the
        /// manager before the loaded and activated signals go out. The level number is passed on so
        /// a test can compare level 1 with level 2.
        /// </summary>
        public Board(int level = 2)
        {
            // The player owns boosters, so that their uses pass the bus.
            W = new LevelWorld();
            W.BuildUser();
            W.LoadLevel();
            Data = Data(level, goals: [Entry(A, 30)]);
            W.Manager.CurrentGameModeData = Data;
            W.Bus.Send(new CGameModeLoadedSignal(Data));
            W.Bus.Send(new CGameModeActivatedSignal(Data(level)));
            Hint = W.Installer!.GetComponentInChildren<CItemSelectionHelper>()!;
            // A fixed seed makes the helper's random choices repeat from run to run.
            Hint.Random = new Random(3);
        }

        public LevelWorld W { get; }

        public CTripleMatchGameModeData Data { get; }

        public CItemSelectionHelper Hint { get; }

        /// <summary>
        /// Kinematic items keep the position given here, and active colliders let sight checks hit
        /// them. The idle board state is started by hand because nothing spawns these items.
        /// </summary>
        public ITripleMatchItem Item(ETripleMatchItem id, float x, float y = 0.5f, float z = 0f)
        {
            var item = W.Installer!._itemsCollection.GetNewItem(id);
            item.SetPosition(new Vector3(x, y, z));
            item.SetRotation(Quaternion.Identity);
            item.GetState<CIdleInGameBoardState>().Start();
            item.SetIsKinematic(true);
            item.SetActiveColliders(true);
            return item;
        }

        public ITripleMatchItem[] Row(ETripleMatchItem id, float z, params float[] xs) => [.. xs.Select(x => Item(id, x, z: z))];

        public Board Start()
        {
            W.Bus.Send(new CStartGameSignal(Data, false, false));
            return this;
        }

        /// <summary>
        /// Time is turned into whole frames of 1/60 s, so 4.95 s is 297 frames and 0.15 s is 9.
        /// </summary>
        public void Seconds(double seconds) => W.Pump.Step((int)Math.Round(seconds * 60), 1d / 60);

        public static bool Outlined(ITripleMatchItem item) => item.GameObject.GetComponentInChildren<CItemOutlineHandler>(true)!.IsOutlined;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void From_the_second_level_three_visible_standard_alike_are_outlined_after_5_s_one_every_0_15_s(int level, bool shown)
    {
        var t = new Board(level);
        var a = t.Row(A, 0f, -4f, -2f, 0f);
        t.Row(B, 0f, 2f, 4f);
        t.Row(ETripleMatchItem.Flash, 3f, -3f, 0f, 3f);
        t.Start();

        // The two steps straddle the 5 s mark: 297 frames end before it, and 6 more reach 303,
        // just past it.
        t.Seconds(4.95);
        Assert.Empty(t.Hint.ActiveHighlights);
        t.Seconds(0.1);
        if (!shown)
        {
            t.Seconds(10);
            Assert.Empty(t.Hint.ActiveHighlights);
            return;
        }

        Assert.Equal(a.ToHashSet(), t.Hint.ActiveHighlights.ToHashSet());
        // All three items become active highlights together, but only the first is outlined at
        // once; the others follow 9 frames apart.
        Assert.Equal([true, false, false], t.Hint.ActiveHighlights.Select(Board.Outlined));
        t.Seconds(0.15);
        Assert.Equal([true, true, false], t.Hint.ActiveHighlights.Select(Board.Outlined));
        t.Seconds(0.15);
        Assert.All(a, i => Assert.True(Board.Outlined(i)));
    }

    [Fact]
    public void Kinds_in_the_panel_and_items_hidden_behind_others_are_never_hinted_and_the_search_repeats_each_frame()
    {
        var t = new Board();
        t.Row(A, 0f, -4f, -3f, -2f);
        var inPanel = t.Item(A, 6f);
        t.W.Installer!._itemsPanel.InsertItem(inPanel);
        inPanel.GetState<CIdleInItemsPanelState>().Init(t.W.Installer._itemsPanel.GetItemCell(inPanel)).Start();
        // Each kind falls short of three candidates: A has three on the board but also one in the
        // panel, C has two in view and one covered, and B has one.
        var c = t.Row(C, 0f, 1f, 3f);
        var hidden = t.Item(C, 0f, z: 4f);
        var toCamera = Vector3.Normalize(t.W.Installer._gameCameraProvider.Camera.Transform.Position - hidden.Position);
        var cover = t.Item(B, 0f, z: 4f);
        // The cover sits 1.5 units along the line from the hidden item to the camera, so it blocks
        // the view of it.
        cover.SetPosition(hidden.Position + (1.5f * toCamera));
        t.Start();

        t.Seconds(8);
        Assert.Empty(t.Hint.ActiveHighlights);

        cover.SetPosition(new Vector3(-6f, 0.5f, 3f));
        // The wait ran out long ago, so a single frame is enough once the cover is gone, provided
        // the search is retried every frame.
        t.Seconds(1d / 60);
        Assert.Equal([.. c, hidden], t.Hint.ActiveHighlights.OrderBy(i => i.Position.Z).ThenBy(i => i.Position.X));
    }

    [Fact]
    public void A_touch_clears_the_outline_and_restarts_the_wait_while_taps_drags_and_boosters_clear_it_and_keep_the_wait_from_the_hints_start()
    {
        var t = new Board();
        var a = t.Row(A, 0f, -4f, -2f, 0f);
        var flash = t.Item(ETripleMatchItem.Flash, 3f);
        t.Start();
        Action<ZelkorEngine.IEventBus>[] clears =
        [
            b => b.Send(new CItemClickedSignal((ISelectableItem)flash)),
            b => b.Send(new CDragUpdateSignal(Vector2.Zero, 0, Vector2.Zero, Vector2.Zero)),
            b => b.Send(new CUseBoosterSignal(EValueEntity.Shuffle, false)),
        ];

        t.Seconds(5.1);
        t.W.Bus.Send(new CTouchInputStartSignal(Vector2.Zero, 0));
        Assert.Empty(t.Hint.ActiveHighlights);
        Assert.All(a, i => Assert.False(Board.Outlined(i)));
        // At 5.1 s plus 4.9 s the old wait would be long over, so an empty hint shows that the
        // touch restarted it.
        t.Seconds(4.9);
        Assert.Empty(t.Hint.ActiveHighlights);
        t.W.Pump.StepUntil(() => t.Hint.ActiveHighlights.Count > 0, 12);

        foreach (var clear in clears)
        {
            t.Seconds(2);
            clear(t.W.Bus);
            Assert.Empty(t.Hint.ActiveHighlights);
            Assert.All(a, i => Assert.False(Board.Outlined(i)));
            // The clear comes 2 s after the hint appeared and 2.9 s more make 4.9 s, so the next
            // hint is due within the 12 steps allowed below. A wait restarted by the clear would
            // still have over 2 s to run.
            t.Seconds(2.9);
            Assert.Empty(t.Hint.ActiveHighlights);
            t.W.Pump.StepUntil(() => t.Hint.ActiveHighlights.Count > 0, 12);
        }
    }
}
