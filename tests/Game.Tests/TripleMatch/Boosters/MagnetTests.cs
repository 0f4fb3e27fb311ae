/*
 * Covers which kind the magnet picks, which items it takes, and when they leave the level. Each
 * test lays out a HandLevel, uses the magnet through the bus and compares the journal: a magnet
 * line when an item is taken, then merged and check lines when it is retired. Other tests
 * interrupt a use, by a second use or by the level's end, and check which clip the rig plays.
 */
using Application.TripleMatch.Animations;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Application.TripleMatch.Tutorials;
using Selk.Platform.Motion.Animation;
using ServerData.Items;
using ServerData.ValueEntities;
using static Game.Tests.TripleMatch.Boosters.HandLevel;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Boosters;

public sealed class MagnetTests
{
    /// <summary>
    /// One full use with a tenth of a second to spare, so that stepping this far is sure to pass
    /// the clip's end.
    /// </summary>
    private static readonly float UseSeconds = CBoosterRigTemplates.MagnetLength + 0.1f;

    // Goals: the remaining counts after the taps; panel: the kinds tapped in (and settled); the answer: the kind taken.
    [Theory]
    [InlineData("A3 B2", "A B B", B)]
    [InlineData("A5 B5", "A B", A)]
    [InlineData("A5 B5", "B A", A)]
    [InlineData("A0 B5", "A A", B)]
    [InlineData("A5 B5", "", A)]
    public void The_goal_kind_most_present_in_the_panel_wins_the_earlier_goal_on_a_tie_and_a_finished_goal_never(string goals, string panel, ETripleMatchItem expected)
    {
        var taps = panel.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Kind).ToArray();
        // Each settled tap lowers its goal's count, so the taps are added on top: for A3 B2 with
        // panel A B B the goals start at 4 and 4 and stand at 3 and 2 when the finder is asked.
        var entries = goals.Split(' ').Select(g => Entry(Kind(g[..1]), int.Parse(g[1..], System.Globalization.CultureInfo.InvariantCulture) + taps.Count(t => t == Kind(g[..1])))).ToArray();
        var level = new HandLevel(entries);
        level.Settle(taps);

        Assert.Equal(expected, level.Resolve<CMagnetItemsFinder>().GetItemToMagnet());
    }

    [Fact]
    public void The_magnet_takes_the_panel_items_first_then_the_first_board_items_and_retires_them_after_the_clip()
    {
        var level = new HandLevel(Entry(A, 4), Entry(B, 7));
        level.Settle(A, B, B);
        // Numbering goes on from the panel's A0, B1, B2, so these are A3, B4, B5 and B6.
        var board = new[] { level.OnBoard(A), level.OnBoard(B), level.OnBoard(B), level.OnBoard(B) };

        level.Use(EValueEntity.Magnet);

        // A use takes three items: two from the panel and only one from the board to fill up.
        Assert.Equal(["magnet B1", "magnet B2", "magnet B4 board"], level.Journal);
        // Seven less two tapped is five, and the board item taken makes it four; the count drops
        // when the magnet takes the item, well before it is retired.
        Assert.Equal(4, level.Remaining(B));
        // This stops 0.1 seconds before the clip ends, when nothing may be retired yet; the next
        // step ends 0.1 seconds after it.
        level.Seconds(UseSeconds - 0.2f);
        Assert.Equal(3, level.Journal.Count);
        level.Seconds(0.2f);
        Assert.Empty(level.W.Logger.Lines);
        Assert.Equal(["merged B1", "check", "merged B2", "check", "merged B4", "check"], level.Journal.Skip(3));
        Assert.Equal([A], level.Panel.GetAllItemsInPanel().Select(i => i.Id));
        // B5 and B6 were not needed and must still lie idle.
        Assert.All(board.Skip(2), i => Assert.IsType<CIdleInGameBoardState>(i.State));
    }

    [Fact]
    public void An_item_merging_in_the_panel_is_not_taken_one_still_flying_in_is()
    {
        var level = new HandLevel(Entry(A, 30), Entry(B, 30));
        var merging = level.Tap(B, B, B);
        // Waits until the three matching items have left their cells for the merge, so the fourth
        // one is tapped while that merge is under way.
        level.W.Pump.StepUntil(() => merging.All(i => i.State is CFlyToTransformState), 600);
        var flying = level.Tap(B);

        Assert.IsType<CFlyToItemsPanelState>(flying[0].State);
        level.Use(EValueEntity.Magnet);

        Assert.StartsWith("magnet B3", level.Journal[0], StringComparison.Ordinal);
        Assert.DoesNotContain(level.Journal, e => e.StartsWith("magnet B0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_use_cuts_the_first_short_and_retires_its_items_at_once()
    {
        var level = new HandLevel(Entry(A, 30));
        for (var i = 0; i < 6; i++)
        {
            level.OnBoard(A);
        }

        level.Use(EValueEntity.Magnet);
        level.Seconds(0.1);
        level.Use(EValueEntity.Magnet);
        // The order matters: the first three are retired before the second use takes its own, so
        // no item is claimed twice.
        Assert.Equal(["magnet A0 board", "magnet A1 board", "magnet A2 board", "merged A0", "check", "merged A1", "check", "merged A2", "check", "magnet A3 board", "magnet A4 board", "magnet A5 board"], level.Journal);
        Assert.Empty(level.W.Logger.Lines);
        Assert.Equal(24, level.Remaining(A));
    }

    [Fact]
    public void The_level_ending_stops_the_use_without_retiring_anything()
    {
        var level = new HandLevel(Entry(A, 30));
        level.OnBoard(A);

        level.Use(EValueEntity.Magnet);
        level.Seconds(0.5);
        // Cancels the running use, so the full clip time stepped next brings no merged or check
        // line.
        level.W.GameCts.Reset();
        level.Seconds(UseSeconds);

        Assert.Equal(["magnet A0 board"], level.Journal);
    }

    [Theory]
    [InlineData(false, CBoosterRigTemplates.MagnetClip)]
    [InlineData(true, CBoosterRigTemplates.MagnetTutorialClip)]
    public void The_rig_plays_the_tutorial_clip_while_the_boosters_tutorial_runs(bool tutorial, string clip)
    {
        var level = new HandLevel(Entry(A, 30));
        level.Resolve<CBoostersTutorialController>().IsRunning = tutorial;

        level.Use(EValueEntity.Magnet);
        level.Seconds(0.1);

        // The pool holds inactive rigs as well; Single on the active ones also proves that one use
        // shows one rig.
        var rig = level.W.Installer!._itemAnimationPool.GetComponentsInChildren<CClipSetItemAnimation>().Single(r => r.GameObject.ActiveInHierarchy);
        Assert.True(rig.GetComponent<ClipPlayer>()!.IsPlaying(clip));
    }

    private static ETripleMatchItem Kind(string name) => name switch { "A" => A, "B" => B, _ => C };
}
