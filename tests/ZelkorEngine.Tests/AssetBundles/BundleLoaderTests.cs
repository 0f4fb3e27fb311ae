/*
 * Tests LoadBundles on a manager built by BundleRig, from working out which bundles a request
 * covers to progress, retries and cancelling. The rig's backend records each download or file read
 * in Operations, where a test can complete it, fail it or set its progress by hand; CompleteAtOnce
 * is set where only the outcome matters. Loading advances as the pump is stepped, so a test makes
 * a request, steps some frames and then compares the result object with the recorded operations
 * and the log.
 */
using ServerData.Bundles;
using ZelkorEngine.Logger;
using static ZelkorEngine.Tests.AssetBundles.BundleRig;

namespace ZelkorEngine.Tests.AssetBundles;

public sealed class BundleLoaderTests
{
    /// <summary>
    /// The requested ids come first in their given order, without duplicates, and the dependencies
    /// follow: [2, 4, 3] gives 2, 4, 3 and then 5, 6, 7. Bundle 3 keeps its requested place
    /// although 2 depends on it, and 7 appears once although both 5 and 6 need it.
    /// </summary>
    public static TheoryData<int[], int[]> Closures => new()
    {
        // 1 → 2 → 3 (a chain), 4 → {5, 6}, 5 → 7, 6 → 7 (a diamond), 8 alone.
        { [1], [1, 2, 3] },
        { [4], [4, 5, 6, 7] },
        { [1, 1], [1, 2, 3] },
        { [8, 1], [8, 1, 2, 3] },
        { [2, 4, 3], [2, 4, 3, 5, 6, 7] },
        { [], [] },
    };

    [Theory]
    [MemberData(nameof(Closures))]
    public void A_request_covers_its_dependencies_once_each_in_order(int[] requested, int[] expected)
    {
        using var rig = Graph();
        foreach (var id in expected)
        {
            rig.Provide(id);
        }

        rig.Backend.CompleteAtOnce = true;
        var result = rig.Manager.LoadBundles(requested, default);
        rig.Pump.StepUntil(() => result.IsDone, 100);

        Assert.True(result.IsCompleted);
        // Operations are recorded as they start, so this compares the order as well as the set.
        Assert.Equal(expected.Select(id => $"bundle{id}"), rig.Backend.Operations.Select(o => o.Name));
        Assert.Equal(expected.Select(id => $"http://cdn.test/1.2.3/Android/bundle{id}"), rig.Backend.Operations.Select(o => o.Source));
        Assert.All(expected, id => Assert.True(rig.Manager.IsBundleLoaded(id)));
    }

    [Fact]
    public void An_unknown_id_or_dependency_throws_and_starts_nothing()
    {
        // Bundle 99 is named as a dependency but not given to the rig, so requesting 1 fails on
        // the dependency and requesting 42 on the id itself. The lookup must finish before any
        // loading starts, or Operations would not be empty.
        using var rig = new BundleRig(Config(1, dependencies: Config(99)));

        Assert.Throws<KeyNotFoundException>(() => rig.Manager.LoadBundles([1], default));
        Assert.Throws<KeyNotFoundException>(() => rig.Manager.LoadBundles([42], default));
        Assert.Empty(rig.Backend.Operations);
    }

    /// <summary>
    /// Offline mode turns a remote bundle into a local load, and counts it as one even when it is
    /// already loaded. With bundles switched off neither kind is loaded, whatever the other
    /// switches say.
    /// </summary>
    public static TheoryData<bool, EBundleType, bool, bool, int, int> Classifications => new()
    {
        // loaded, delivery, offline, use bundles → downloads, local loads
        { false, EBundleType.Remote, false, true, 1, 0 },
        { false, EBundleType.Local, false, true, 0, 1 },
        { true, EBundleType.Remote, false, true, 0, 0 },
        { true, EBundleType.Local, false, true, 0, 0 },
        { false, EBundleType.Remote, true, true, 0, 1 },
        { true, EBundleType.Remote, true, true, 0, 1 },
        { false, EBundleType.Remote, false, false, 0, 0 },
        { false, EBundleType.Local, true, false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Classifications))]
    public void Bundles_are_downloaded_read_locally_or_left_by_state_and_switches(bool loaded, EBundleType delivery, bool offline, bool useBundles, int downloads, int locals)
    {
        using var rig = new BundleRig(Config(1, delivery, size: 7));
        rig.Settings.OfflineMode = offline;
        rig.Settings.UseBundles = useBundles;
        rig.Provide(1);
        if (loaded)
        {
            rig.Loaded(1);
        }

        rig.Backend.CompleteAtOnce = true;
        var result = rig.Manager.LoadBundles([1], default);
        // A request with nothing to load must be done on return, before any frame is stepped.
        Assert.True(result.IsDone || downloads + locals > 0);
        rig.Pump.StepUntil(() => result.IsDone, 100);

        Assert.True(result.IsCompleted);
        Assert.False(result.Failed);
        Assert.Equal(downloads, result.DownloadingBundles.BundlesToLoad.Count);
        // LoadingBundles holds downloads and local loads together, while DownloadingBundles holds
        // the downloads alone.
        Assert.Equal(downloads + locals, result.LoadingBundles.BundlesToLoad.Count);
        Assert.Equal(downloads, rig.Backend.Operations.Count(o => o.IsDownload));

        // An offline request of a loaded bundle finds it in the engine and reads nothing.
        Assert.Equal(loaded ? 0 : locals, rig.Backend.Operations.Count(o => !o.IsDownload));
        // Holds in the rows with bundles switched off too, where nothing was read: the manager
        // then reports the bundle as loaded.
        Assert.True(rig.Manager.IsBundleLoaded(1));
    }

    [Fact]
    public void An_empty_request_is_complete_at_once_with_full_progress()
    {
        using var rig = new BundleRig(Config(1));

        var result = rig.Manager.LoadBundles([], default);

        Assert.True(result.IsCompleted);
        // With no bundles there is no size to divide by, so progress must be defined as 1, or a
        // waiting progress bar would never fill.
        Assert.Equal(1f, result.GetDownloadProgress());
        Assert.Equal(1f, result.GetLoadProgress());
        Assert.Equal(0, result.GetTotalSizeInKb());
    }

    [Fact]
    public void A_second_request_cancels_the_first_without_a_log_line_and_one_with_nothing_to_do_cancels_nothing()
    {
        using var rig = new BundleRig(Config(1), Config(2), Config(3, EBundleType.Local));
        rig.Provide(1);
        rig.Provide(2);
        rig.Loaded(3);
        var first = rig.Manager.LoadBundles([1], default);
        rig.Pump.Step(3);

        // Bundle 3 is already loaded, so this request has no work and must leave the running one
        // alone.
        var idle = rig.Manager.LoadBundles([3], default);
        rig.Pump.Step(3);
        Assert.True(idle.IsCompleted);
        Assert.False(first.IsDone);

        var second = rig.Manager.LoadBundles([2], default);
        rig.Pump.Step(3);
        // A cancelled request reports both Failed and Cancelled, so a caller has to look at
        // Cancelled to tell it from a real error. It also writes nothing to the log.
        Assert.True(first.Failed);
        Assert.True(first.Cancelled);
        Assert.Empty(rig.Logger.Lines);

        // Completes every recorded operation, including any that belongs to the cancelled request;
        // bundle 1 must still not count as loaded afterwards.
        rig.Backend.Operations.ForEach(o => o.Complete());
        rig.Pump.StepUntil(() => second.IsDone, 100);
        Assert.True(second.IsCompleted);
        Assert.False(second.Cancelled);
        Assert.True(rig.Manager.IsBundleLoaded(2));
        Assert.False(rig.Manager.IsBundleLoaded(1));
    }

    [Fact]
    public void Five_downloads_run_at_once_and_an_ended_one_failed_or_not_frees_its_place()
    {
        var configs = Enumerable.Range(1, 7).Select(id => Config(id)).ToArray();
        using var rig = new BundleRig(configs);
        foreach (var id in Enumerable.Range(1, 7))
        {
            rig.Provide(id);
        }

        var result = rig.Manager.LoadBundles([1, 2, 3, 4, 5, 6, 7], default);
        rig.Pump.Step(5);
        // Seven bundles are wanted but only five operations have started; the other two wait for a
        // place.
        Assert.Equal(5, rig.Backend.Operations.Count);

        rig.Backend.Operations[0].Complete();
        rig.Pump.Step(3);
        Assert.Equal(6, rig.Backend.Operations.Count);

        rig.Backend.Operations[1].Fail(new IOException("connection reset"));
        rig.Pump.Step(3);
        Assert.Equal(7, rig.Backend.Operations.Count);
        // The failure marks the whole result as failed at once, yet the seventh download has still
        // started: one bad bundle does not stop the queue.
        Assert.True(result.Failed);
        Assert.False(result.Cancelled);
        Assert.Contains(rig.Logger.Entries, e => e.Level == ELogLevel.Error && e.Exception.Message.Contains("connection reset", StringComparison.Ordinal));
    }

    [Fact]
    public void Progress_weighs_bundles_by_size_and_a_set_of_zero_sizes_takes_the_mean()
    {
        using var rig = new BundleRig(Config(1, size: 30), Config(2, size: 10), Config(3, size: 0), Config(4, size: 0));
        rig.Provide(1);
        rig.Provide(2);
        rig.Provide(3);
        rig.Provide(4);

        var weighted = rig.Manager.LoadBundles([1, 2], default);
        rig.Pump.Step(2);
        rig.Backend.Operations[0].Progress = 0.5f;
        rig.Backend.Operations[1].Progress = 1f;
        rig.Pump.Step(2);
        // Half of 30 plus all of 10 is 25 of 40, so 0.625; a plain mean of the two bundles would
        // give 0.75.
        Assert.Equal((15f + 10f) / 40f, weighted.GetDownloadProgress(), 4);
        Assert.Equal(40, weighted.GetTotalSizeInKb());

        var zero = rig.Manager.LoadBundles([3, 4], default);
        rig.Pump.Step(2);
        // Operations keeps growing across requests, so index 2 is the first download of the second
        // request. Both sizes are 0, so the weights fall away and the mean of 0.5 and 0 gives
        // 0.25.
        rig.Backend.Operations[2].Progress = 0.5f;
        rig.Pump.Step(2);
        Assert.Equal(0.25f, zero.GetDownloadProgress(), 4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_local_bundle_is_tried_twice_and_each_failure_logged(int failures)
    {
        using var rig = new BundleRig(Config(1, EBundleType.Local));
        rig.Provide(1);
        rig.Backend.CompleteAtOnce = true;
        // The number is how many reads fail before one succeeds: 1 lets the second attempt load
        // the bundle, 2 uses up both attempts.
        rig.Backend.FileFailures["bundle1"] = failures;

        var result = rig.Manager.LoadBundles([1], default);
        rig.Pump.StepUntil(() => result.IsDone, 100);

        Assert.Equal(failures == 2, result.Failed);
        Assert.False(result.Cancelled);
        var first = rig.Logger.Lines.First();
        Assert.StartsWith("Failed when loading bundle1 from ", first.Text, StringComparison.Ordinal);
        Assert.Contains("/AssetBundles/Standalone/bundle1 on first attempt cannot read", first.Text, StringComparison.Ordinal);
        // One failure leaves a single line and a successful result; two failures leave three
        // lines, the second attempt among them, and a failed result.
        Assert.Equal(failures == 2 ? 3 : 1, rig.Logger.Lines.Count);
        Assert.Equal(failures == 2, rig.Logger.Lines.Any(l => l.Text.Contains("on second attempt", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_download_that_yields_no_bundle_drops_its_cached_versions_and_fails()
    {
        using var rig = new BundleRig(Config(1));
        var result = rig.Manager.LoadBundles([1], default);
        // Puts a cached version in place before the download ends, so that the empty cache at the
        // end shows it was removed and not merely absent.
        rig.Backend.Cached.Add(("bundle1", Hash));
        rig.Pump.Step(2);
        rig.Backend.Operations[0].CompleteWithoutBundle();
        rig.Pump.StepUntil(() => result.IsDone, 100);

        Assert.True(result.Failed);
        Assert.Empty(rig.Backend.Cached);
    }

    /// <summary>
    /// Configs take their dependencies as objects, so the leaves are built first; 5 and 6 share the
    /// one c7, which makes the diamond.
    /// </summary>
    private static BundleRig Graph()
    {
        var c3 = Config(3);
        var c2 = Config(2, dependencies: c3);
        var c7 = Config(7);
        var c5 = Config(5, dependencies: c7);
        var c6 = Config(6, dependencies: c7);
        return new BundleRig(Config(1, dependencies: c2), c2, c3, Config(4, dependencies: [c5, c6]), c5, c6, c7, Config(8));
    }
}
