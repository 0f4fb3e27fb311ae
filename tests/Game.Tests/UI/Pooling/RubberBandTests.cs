/*
 * Tests the delayed sliding of list rows at two levels. Most cases drive a whole BandList: settle
 * it, show changed data, step the pump's clock and compare row positions with the cell pivots. The
 * last two work on a single buffered position, advanced by hand, and on a provider that lacks a
 * layout to follow.
 */
using System.Numerics;
using Selk.Platform.Objects;
using UI.Pooling;

namespace Selk.Game.Tests.UI.Pooling;

/// <summary>The rubber-band list on the frame pump's clock: rows wait, then slide to their places.</summary>
public sealed class RubberBandTests
{
    [Fact]
    public void Removing_row_two_of_five_lets_the_rows_below_wait_and_then_slide_up()
    {
        var list = new BandList();
        var rows = BandList.Rows(5);
        list.Settle(rows);

        list.Show([rows[0], rows[1], rows[3], rows[4]]);
        // 0.15 s is still inside the 0.2 s delay, so the rows must stand at their old pivots.
        list.Wait(0.15f);
        var waiting = (list.Y(rows[3]), list.Y(rows[4]));
        // Now 0.45 s have passed, about halfway through the move that runs from 0.2 s to 0.7 s.
        // Row three is between −205 and −145, and the range below leaves out one unit at both
        // ends.
        list.Wait(0.3f);
        var sliding = list.Y(rows[3]);
        list.Wait(0.5f);

        Assert.Equal((BandList.Pivot(3), BandList.Pivot(4)), waiting);
        Assert.InRange(sliding, BandList.Pivot(3) + 1f, BandList.Pivot(2) - 1f);
        Assert.Equal((BandList.Pivot(2), BandList.Pivot(3)), (list.Y(rows[3]), list.Y(rows[4])));
        Assert.True(list.Items.Views[rows[2]].Recycled);
        Assert.False(list.Updater.IsMoving);
        Assert.Equal(BandList.Pivot(0), list.Y(rows[0]));
    }

    [Fact]
    public void A_row_inserted_at_the_top_shows_at_once_while_the_old_rows_slide_down_after_the_delay()
    {
        var list = new BandList();
        var rows = BandList.Rows(3);
        list.Settle(rows);
        var added = new BandRow(9);

        list.Show([added, .. rows]);
        // Both rows are at −25 here: the new one is placed directly, while the old first row
        // hasn't left its place yet.
        var atOnce = (list.Y(added), list.Y(rows[0]));
        list.Wait(1f);

        Assert.Equal((BandList.Pivot(0), BandList.Pivot(0)), atOnce);
        Assert.Equal([BandList.Pivot(1), BandList.Pivot(2), BandList.Pivot(3)], rows.Select(list.Y));
    }

    [Fact]
    public void Force_finish_puts_every_row_at_its_place_and_ends_the_routine()
    {
        var list = new BandList();
        var rows = BandList.Rows(4);
        list.Settle(rows);

        list.Show(rows[1..]);
        // 0.3 s is past the delay but short of the 0.7 s end, so the forced finish interrupts a
        // running move.
        list.Wait(0.3f);
        var movingBefore = list.Updater.IsMoving;
        list.Updater.ForceFinishRubberBand();

        Assert.True(movingBefore);
        Assert.False(list.Updater.IsMoving);
        Assert.Equal([BandList.Pivot(0), BandList.Pivot(1), BandList.Pivot(2)], rows[1..].Select(list.Y));
        Assert.True(list.Band.AllTargetsReached());
    }

    [Fact]
    public void Swapping_two_rows_keeps_the_order_in_which_they_were_first_placed()
    {
        var list = new BandList();
        var rows = BandList.Rows(2);
        list.Settle(rows);

        // The data order is reversed, yet the expected pivots below are the old ones: row 0 stays
        // on top.
        list.Show([rows[1], rows[0]]);
        list.Wait(1f);

        Assert.Equal((BandList.Pivot(0), BandList.Pivot(1)), (list.Y(rows[0]), list.Y(rows[1])));
    }

    [Fact]
    public void A_row_whose_target_changes_mid_move_keeps_going_and_arrives_when_its_move_completes()
    {
        // Delay 0.2 s, move 1 s, frames of 0.1 s, from y 0 towards −100, then towards −200 halfway.
        var row = new CPooledViewItemWithBufferedPosition(new BandRow(0), new Vector3(0f, -100f, 0f), Vector3.Zero);
        var path = new List<float>();
        var time = 0.0;
        void Frame()
        {
            time += 0.1;
            row.Advance(time, 0.1f, 0.2f, 1f);
            path.Add(MathF.Round(row.CurrentPosition.Y, 2));
        }

        // Eight frames are three of delay and five of moving, which is half of the 1 s move.
        for (var i = 0; i < 8; i++)
        {
            Frame();
        }

        var before = row.CurrentPosition.Y;
        // The new target doesn't restart the delay or the duration. From −50, the five frames left
        // cover 150 units at 30 a frame: −80, −110, −140, −170, −200.
        row.TargetPosition = new Vector3(0f, -200f, 0f);
        Frame();
        var movedAtOnce = row.CurrentPosition.Y < before;
        for (var i = 0; i < 5; i++)
        {
            Frame();
        }

        Assert.Equal([0f, 0f, 0f], path.Take(3));
        Assert.True(movedAtOnce);
        Assert.Equal(-200f, row.CurrentPosition.Y);
        Assert.True(row.TargetReached);
        // Three frames of delay, then ten of moving: the row arrives at the thirteenth frame, not later.
        Assert.Equal([-170f, -200f], path[11..13]);
    }

    [Fact]
    public void A_row_closer_than_one_unit_snaps_and_a_missing_target_layout_fails_construction()
    {
        // The row starts 0.8 from its target, under the one-unit limit, so a single Advance puts
        // it there without waiting out the delay.
        var row = new CPooledViewItemWithBufferedPosition(new BandRow(0), new Vector3(0f, -100f, 0f), new Vector3(0f, -99.2f, 0f));
        row.Advance(1.0, 0.1f, 0.2f, 1f);
        var lonely = new GameObject("Lonely", withRectTransform: true).AddComponent<CPooledViewRubberBandPositionProvider>();
        // The provider is pointed at its own object, which carries no other position provider, so
        // Construct has nothing to follow and throws.
        lonely.TargetPositionProviderObject = lonely.GameObject;

        var failure = Assert.Throws<InvalidOperationException>(lonely.Construct);

        Assert.Equal(new Vector3(0f, -100f, 0f), row.CurrentPosition);
        Assert.Equal("Target position provider not found!", failure.Message);
    }
}
