/*
 * Drives a real updater, item provider and layout through PooledList and checks which view serves
 * which row after each update. The usual path is to show some rows, change the data or scroll,
 * then compare the used, recycling and free collections with the calls that the RecordingView
 * instances noted. With cells 50 high and 10 apart, row i starts 60 × i below the content's top,
 * so a 300 high viewport shows five rows. The last tests address the visibility checker, size
 * setters, data provider and error texts on their own.
 */
using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.UI.Pooling;

/// <summary>The pooled list: where each view is (free, used, recycling), what an update does, and what is visible.</summary>
public sealed class PooledViewTests
{
    /// <summary>
    /// Holding the recycle open makes the middle state observable. Row 0 leaves the data and waits
    /// in recycling, returns before completion and gets the same view back through CancelRecycle,
    /// without a second Use. It then leaves again, and this time the completion is called and the
    /// view becomes free.
    /// </summary>
    [Fact]
    public void A_view_moves_between_free_used_and_recycling_as_the_data_changes()
    {
        var list = new PooledList();
        var rows = PooledList.Rows(3);
        var places = new List<string>();
        string Place(Row row) =>
            list.Items.UsedItems.ContainsKey(row) ? "used" : list.Items.RecyclingItems.ContainsKey(row) ? "recycling" : "none";

        list.Show(rows);
        var view = list.ViewOf(rows[0]);
        view.HoldRecycle = true;
        places.Add(Place(rows[0]));

        // The range makes a new list around the same row objects, so rows 1 and 2 keep their views
        // and only row 0 is dropped.
        list.Show(rows[1..]);
        places.Add(Place(rows[0]));

        list.Show(rows);
        places.Add(Place(rows[0]));
        var sameView = ReferenceEquals(view, list.ViewOf(rows[0]));
        // Kept now because the next Recycle overwrites PendingCompletion. This callback belongs to
        // the cancelled recycle and must throw when it is called late.
        var stale = view.PendingCompletion!;

        list.Show(rows[1..]);
        view.PendingCompletion!();
        places.Add(Place(rows[0]));
        var free = list.Items.FreeItems.Count;

        var late = Assert.Throws<InvalidOperationException>(stale);

        Assert.Equal(["used", "recycling", "used", "none"], places);
        Assert.True(sameView);
        Assert.Equal(1, free);
        Assert.Equal(1, view.Uses);
        Assert.Equal("CancelRecycle was called, but Recycle completed anyway", late.Message);
        Assert.Equal(
            ["part init", "use 0", "part use", "part recycle", "recycle 0", "cancel 0", "part recycle", "recycle 0"],
            view.Calls);
    }

    /// <summary>
    /// Rows 0 and 1 hold their recycle open, so after the second Show both wait in recycling.
    /// Forcing empties that collection into the free one without either completion being called,
    /// while row 2 stays in use.
    /// </summary>
    [Fact]
    public void Force_instant_recycle_frees_every_recycling_view_and_leaves_used_ones()
    {
        var list = new PooledList();
        var rows = PooledList.Rows(3);
        list.Show(rows);
        list.ViewOf(rows[0]).HoldRecycle = true;
        list.ViewOf(rows[1]).HoldRecycle = true;

        list.Show([rows[2]]);
        list.Updater.ForceInstantRecycle();

        Assert.Empty(list.Items.RecyclingItems);
        Assert.Equal(2, list.Items.FreeItems.Count);
        Assert.Equal([2], list.Shown());
        Assert.Contains("force 0", list.Journal);
    }

    /// <summary>
    /// Four rows need 4 × 50 plus 3 gaps of 10, which is 230. Showing no rows frees all four views
    /// but leaves that height in place instead of collapsing it to 0.
    /// </summary>
    [Fact]
    public void An_empty_list_recycles_every_view_and_keeps_the_content_size()
    {
        var list = new PooledList();
        list.Show(PooledList.Rows(4));
        var size = list.Content.Rect.Size;

        list.Show([]);

        Assert.Empty(list.Items.UsedItems);
        Assert.Equal(4, list.Items.FreeItems.Count);
        Assert.Equal(size, list.Content.Rect.Size);
        Assert.Equal(new Vector2(100f, (4 * 50f) + (3 * 10f)), size);
    }

    /// <summary>
    /// Views are matched to rows by reference. Row 2 moves from index 2 to index 0 and keeps its
    /// view without another Use, whereas the twin equals row 0 yet counts as new data. Row 0's view
    /// is freed and then used a second time for the twin.
    /// </summary>
    [Fact]
    public void A_moved_item_keeps_its_view_and_an_equal_new_object_takes_another()
    {
        var list = new PooledList();
        var rows = PooledList.Rows(3);
        list.Show(rows);
        var moved = list.ViewOf(rows[2]);
        var replaced = list.ViewOf(rows[0]);
        var twin = new Row(0);

        list.Show([rows[2], rows[1], twin]);

        Assert.Same(moved, list.ViewOf(rows[2]));
        Assert.Equal(1, moved.Uses);
        // The position is the cell's centre measured from the content's top, so the first 50 high
        // cell lies at −25.
        Assert.Equal(new Vector3(0f, -25f, 0f), moved.Position);
        Assert.Same(moved, list.Items.ItemAtIndex(0));
        Assert.Equal(twin, rows[0]);
        Assert.Null(list.Items.ObjectWithData(rows[0]));
        Assert.Same(replaced, list.ViewOf(twin));
        Assert.Equal(2, replaced.Uses);
    }

    /// <summary>
    /// Scrolling by 120 hides rows 0 and 1, which are freed in that order. Row 5 therefore takes
    /// row 1's view and row 6 takes row 0's. The first way back needs two extra views, making 7,
    /// and from then on two are free whenever the list stands still, so the second round trip makes
    /// none.
    /// </summary>
    [Fact]
    public void Scrolling_reuses_free_views_last_in_first_out_and_makes_none_while_some_are_free()
    {
        var list = new PooledList();
        var rows = PooledList.Rows(20);
        list.Show(rows);
        var first = Enumerable.Range(0, 5).Select(i => list.ViewOf(rows[i])).ToArray();

        list.Scroll(120f);
        var shownAfterScroll = list.Shown();
        var reused = (list.ViewOf(rows[5]), list.ViewOf(rows[6]));
        var madeAtFirst = list.Journal.Count(line => line == "part init");

        // Scrolling back, rows 0 and 1 are made before rows 5 and 6 are recycled further down the walk.
        list.Scroll(-120f);
        var madeAfterBack = list.Journal.Count(line => line == "part init");
        list.Scroll(120f);
        list.Scroll(-120f);

        Assert.Equal([2, 3, 4, 5, 6], shownAfterScroll);
        Assert.Same(first[1], reused.Item1);
        Assert.Same(first[0], reused.Item2);
        Assert.Equal((5, 7), (madeAtFirst, madeAfterBack));
        Assert.Equal(7, list.Journal.Count(line => line == "part init"));
        Assert.Equal([0, 1, 2, 3, 4], list.Shown());
        Assert.Null(list.Items.ItemAtIndex(6));
        Assert.NotNull(list.Items.ItemAtIndex(4));
    }

    [Fact]
    public void Visibility_is_a_strict_overlap_and_full_visibility_includes_the_edges()
    {
        // Cells exactly the viewport's size, no gaps: item 0 lies on the edges, item 1 touches the bottom edge.
        var list = new PooledList(content =>
        {
            var column = content.AddComponent<CVerticalPooledViewPositionProvider>();
            column.CellSize = new Vector2(100f, 300f);
        });
        var rows = PooledList.Rows(2).ToArray<IPooledViewDataItem>();

        // Item 0 spans y from 150 to −150 and item 1 from −150 to −450. The last argument shifts
        // the cell: half a unit up brings item 1 into view, and half a unit sideways pushes item 0
        // over an edge.
        var results = new[]
        {
            list.Visibility.ShouldBeVisible(0, rows, default), list.Visibility.ShouldBeFullyVisible(0, rows, default),
            list.Visibility.ShouldBeVisible(1, rows, default), list.Visibility.ShouldBeFullyVisible(1, rows, default),
            list.Visibility.ShouldBeVisible(1, rows, new Vector3(0f, 0.5f, 0f)),
            list.Visibility.ShouldBeFullyVisible(0, rows, new Vector3(0.5f, 0f, 0f)),
        };

        Assert.Equal([true, true, false, false, true, false], results);
    }

    /// <summary>
    /// Two rows need only 110, so the content stays at its initial 400. Ten rows need 10 × 50 plus
    /// 9 × 10, which is 590, and the content grows to that.
    /// </summary>
    [Fact]
    public void The_setter_without_shrinking_keeps_a_short_list_at_its_initial_size_and_grows_for_a_long_one()
    {
        var fresh = new PooledList(withoutShrinking: true, contentHeight: 400f);

        fresh.Show(PooledList.Rows(2));
        var shortSize = fresh.Content.Rect.Size;
        fresh.Show(PooledList.Rows(10));

        Assert.Equal(new Vector2(100f, 400f), ((CPooledViewContentSizeSetterWithoutShrinking)fresh.Sizer).InitialSize);
        Assert.Equal(new Vector2(100f, 400f), shortSize);
        Assert.Equal(new Vector2(100f, 590f), fresh.Content.Rect.Size);
    }

    /// <summary>
    /// The copy is shallow: the row added afterwards is missing from the provider, but the rows it
    /// returns are the same objects. Before the first SetData the provider gives an empty list, not
    /// null.
    /// </summary>
    [Fact]
    public void The_data_provider_copies_the_list_so_later_changes_wait_for_the_next_set()
    {
        var provider = new CPooledViewDataProvider();
        var rows = PooledList.Rows(2);

        var empty = provider.GetData().Count;
        provider.SetData(rows);
        rows.Add(new Row(9));

        Assert.Equal(0, empty);
        Assert.Equal(2, provider.GetData().Count);
        Assert.Same(rows[0], provider.GetData()[0]);
    }

    [Fact]
    public void Set_up_faults_are_reported_with_their_texts()
    {
        var life = new ZelkorFramework.LifeWorld().Boot();
        var plain = new GameObject("Plain", withRectTransform: true);
        var provider = new GameObject("Items").AddComponent<CPooledViewItemProvider>();
        var texts = new List<string> { provider.ValidationText };
        provider.Template = plain;
        texts.Add(provider.ValidationText);
        var failure = Assert.Throws<InvalidOperationException>(provider.Construct);
        var updater = new GameObject("Updater").AddComponent<CPooledViewUpdater>();
        texts.Add(updater.ValidationText);
        // With nothing wired, Init doesn't throw but logs one error for each missing piece. The
        // exact comparison with life.Errors also pins their order and shows that reading
        // ValidationText logs nothing.
        updater.Init(null);
        texts.Add(new GameObject("Adapter").AddComponent<CScrollRectPooledView>().ValidationText);

        Assert.Equal(
            ["Missing template for pooled objects", "Pooled objects must implement IPooledViewObject", "Missing IPooledViewItemProvider in hierararchy", "Missing CPooledViewUpdater in hierararchy"],
            texts);
        Assert.Equal("Prefab Plain does not implement IPooledViewObject", failure.Message);
        Assert.Equal(
            ["dataProvider is null", "Missing IPooledViewItemProvider in CPooledViewUpdater hierararchy", "Missing IPooledViewVisibilityChecker in CPooledViewUpdater hierararchy",
                "Missing IPooledViewContentSizeSetter in CPooledViewUpdater hierararchy", "Missing IPooledViewPositionProvider in CPooledViewItemProvider hierararchy"],
            life.Errors);
    }
}
