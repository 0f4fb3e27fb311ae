/*
 * Exercises the asset bundle manager over in-memory bundles: caching, unloading, missing assets,
 * sprites inside sheets, asynchronous loads, download state and link rules. Tests that load assets
 * build a rig from configurations, call Loaded for each bundle, add assets to the memory bundle
 * behind GetBundleInfo, then load through a CBundleLink of bundle id and path. Loaded has to come
 * first, because the cast to the memory bundle needs a bundle already set on that info.
 * Asynchronous loads finish only while the test steps the rig's pump, so those tests step first
 * and await afterwards.
 */
using Selk.Platform.Audio;
using Selk.Platform.UI;
using ServerData.Bundles;
using static ZelkorEngine.Tests.AssetBundles.BundleRig;

namespace ZelkorEngine.Tests.AssetBundles;

public sealed class BundleManagerTests
{
    [Fact]
    public void Assets_are_cached_by_type_and_the_two_caches_are_cleared_apart()
    {
        using var rig = new BundleRig(Config(1));
        var text = new TextHolder("a");
        rig.Loaded(1);
        var bundle = (Testing.CMemoryBundle)rig.Manager.GetBundleInfo(1).Bundle!;
        bundle.Add("texts/a", text);
        var link = new CBundleLink(1, "texts/a");

        // With None the cache is neither read nor filled, so two loads of one link cost two reads
        // of the bundle.
        Assert.Same(text, rig.Manager.LoadItem<TextHolder>(link, EBundleCacheType.None));
        Assert.Same(text, rig.Manager.LoadItem<TextHolder>(link, EBundleCacheType.None));
        Assert.Equal(2, bundle.Reads);

        rig.Manager.LoadItem<TextHolder>(link, EBundleCacheType.TemporaryCache);
        rig.Manager.LoadItem<TextHolder>(link, EBundleCacheType.Persistent);
        // The count is taken after both caches have been filled, so the check below rests only on
        // the repeated temporary load adding no read, not on how many reads the filling took.
        var reads = bundle.Reads;
        rig.Manager.LoadItem<TextHolder>(link, EBundleCacheType.TemporaryCache);
        Assert.Equal(reads, bundle.Reads);

        // None is accepted here, while the undefined value 7 below throws. The persistent entry
        // has to survive both calls.
        rig.Manager.ClearCache(EBundleCacheType.None);
        rig.Manager.ClearCache(EBundleCacheType.TemporaryCache);
        Assert.Null(rig.Manager.Cache.GetOrDefault<TextHolder>(link, EBundleCacheType.TemporaryCache));
        Assert.Same(text, rig.Manager.Cache.GetOrDefault<TextHolder>(link, EBundleCacheType.Persistent));
        Assert.Throws<ArgumentOutOfRangeException>(() => rig.Manager.ClearCache((EBundleCacheType)7));
    }

    [Fact]
    public void One_path_in_two_bundles_gives_each_bundle_its_own_asset()
    {
        using var rig = new BundleRig(Config(1), Config(2));
        rig.Loaded(1);
        rig.Loaded(2);
        ((Testing.CMemoryBundle)rig.Manager.GetBundleInfo(1).Bundle!).Add("icon", new TextHolder("one"));
        ((Testing.CMemoryBundle)rig.Manager.GetBundleInfo(2).Bundle!).Add("icon", new TextHolder("two"));

        // Both links share the path "icon" and the same cache, so the cache key must include the
        // bundle id. Keyed by path alone, the second load would return "one".
        var one = rig.Manager.LoadItem<TextHolder>(new CBundleLink(1, "icon"), EBundleCacheType.Persistent);
        var two = rig.Manager.LoadItem<TextHolder>(new CBundleLink(2, "icon"), EBundleCacheType.Persistent);

        Assert.Equal("one", one!.Text);
        Assert.Equal("two", two!.Text);
    }

    [Fact]
    public void Unloading_with_destroy_forgets_the_bundles_cached_assets_and_without_it_keeps_them()
    {
        using var rig = new BundleRig(Config(1), Config(2));
        rig.Loaded(1);
        rig.Loaded(2);
        ((Testing.CMemoryBundle)rig.Manager.GetBundleInfo(1).Bundle!).Add("a", new TextHolder("1"));
        ((Testing.CMemoryBundle)rig.Manager.GetBundleInfo(2).Bundle!).Add("a", new TextHolder("2"));
        var one = new CBundleLink(1, "a");
        var two = new CBundleLink(2, "a");
        rig.Manager.LoadItem<TextHolder>(one, EBundleCacheType.Persistent);
        rig.Manager.LoadItem<TextHolder>(two, EBundleCacheType.Persistent);

        // The flag decides the fate of cached assets: true drops the entries of bundle 1, false
        // leaves those of bundle 2 readable although that bundle is unloaded too.
        rig.Manager.UnloadBundle(1, unloadAllLoadedObjects: true);
        rig.Manager.UnloadBundle(2, unloadAllLoadedObjects: false);

        Assert.False(rig.Manager.IsBundleLoaded(1));
        Assert.Null(rig.Manager.Cache.GetOrDefault<TextHolder>(one, EBundleCacheType.Persistent));
        Assert.NotNull(rig.Manager.Cache.GetOrDefault<TextHolder>(two, EBundleCacheType.Persistent));
        // Loading with None cannot be answered from a cache, so it reaches the bundle state and
        // fails with the configured bundle name, not the id.
        var error = Assert.Throws<InvalidOperationException>(() => rig.Manager.LoadItem<TextHolder>(one, EBundleCacheType.None));
        Assert.Equal("Bundle bundle1 is not loaded", error.Message);
    }

    [Fact]
    public void A_missing_sprite_is_logged_and_null_while_another_missing_kind_throws()
    {
        using var rig = new BundleRig(Config(1));
        rig.Loaded(1);
        ((Testing.CMemoryBundle)rig.Manager.GetBundleInfo(1).Bundle!).Add("texts/a", new TextHolder("a"), new TextHolder("sub"));

        // A missing sprite is the lenient case of the synchronous load: it returns null and leaves
        // one log line.
        Assert.Null(rig.Manager.LoadItem<Sprite>(new CBundleLink(1, "ui/missing"), EBundleCacheType.Persistent));
        Assert.Equal("Can't find asset Sprite at ui/missing", Assert.Single(rig.Logger.Lines).Text);
        // The path exists here, but both of its objects are TextHolders, so the lookup by type
        // fails, and for a kind other than Sprite that throws.
        var error = Assert.Throws<InvalidOperationException>(() => rig.Manager.LoadItem<AudioClip>(new CBundleLink(1, "texts/a"), EBundleCacheType.Persistent));
        Assert.Equal("Can't find asset AudioClip at texts/a", error.Message);
        // No configuration has id 5, so even a sprite load throws: the leniency covers a missing
        // asset, not an unknown bundle.
        Assert.Throws<KeyNotFoundException>(() => rig.Manager.LoadItem<Sprite>(new CBundleLink(5, "x"), EBundleCacheType.None));
    }

    [Fact]
    public async Task A_path_below_a_sheet_names_one_of_its_sprites_in_both_forms()
    {
        using var rig = new BundleRig(Config(1));
        rig.Loaded(1);
        var texture = new Selk.Platform.Rendering.Texture2D(8, 4);
        // The 8 by 4 texture is cut into two 4 by 4 halves. Their names matter, because the last
        // part of a path such as Sprites/Sheet/Right is matched against them.
        var left = Sprite.Create(texture, new Selk.Platform.Maths.Rect(0, 0, 4, 4), new System.Numerics.Vector2(0.5f, 0.5f));
        var right = Sprite.Create(texture, new Selk.Platform.Maths.Rect(4, 0, 4, 4), new System.Numerics.Vector2(0.5f, 0.5f));
        left.Name = "Left";
        right.Name = "Right";
        ((Testing.CMemoryBundle)rig.Manager.GetBundleInfo(1).Bundle!).Add("Sprites/Sheet", texture, left, right);

        Assert.Same(right, rig.Manager.LoadItem<Sprite>(new CBundleLink(1, "Sprites/Sheet/Right"), EBundleCacheType.None));
        // The bare sheet path gives the first sprite in the order added, which is left, with the
        // texture before it passed over.
        Assert.Same(left, rig.Manager.LoadItem<Sprite>(new CBundleLink(1, "Sprites/Sheet"), EBundleCacheType.None));
        // An unknown name does not fall back to the first sprite of the sheet. It counts as
        // missing, and the single log line below also shows that the two successful lookups logged
        // nothing.
        Assert.Null(rig.Manager.LoadItem<Sprite>(new CBundleLink(1, "Sprites/Sheet/Middle"), EBundleCacheType.None));
        Assert.Equal("Can't find asset Sprite at Sprites/Sheet/Middle", Assert.Single(rig.Logger.Lines).Text);

        var task = rig.Manager.LoadItemAsync<Sprite>(new CBundleLink(1, "Sprites/Sheet/Right"), EBundleCacheType.None, default);
        // The load needs frames to finish, so the pump is stepped, at most 10 times, before the
        // await.
        rig.Pump.StepUntil(() => task.IsCompleted, 10);
        Assert.Same(right, await task);
    }

    [Fact]
    public async Task The_async_forms_load_over_frames_and_the_callback_form_logs_failures_and_skips_cancellation()
    {
        using var rig = new BundleRig(Config(1));
        rig.Loaded(1);
        // A plain object is added ahead of the text at the same path, so the load must choose by
        // type and not take the first entry.
        var text = new TextHolder("a");
        ((Testing.CMemoryBundle)rig.Manager.GetBundleInfo(1).Bundle!).Add("texts/a", new object(), text);

        var task = rig.Manager.LoadItemAsync<TextHolder>(new CBundleLink(1, "texts/a"), EBundleCacheType.Persistent, default);
        rig.Pump.StepUntil(() => task.IsCompleted, 10);
        Assert.Same(text, await task);

        // Unlike the synchronous form, the awaitable form throws for a missing sprite too.
        var missing = rig.Manager.LoadItemAsync<Sprite>(new CBundleLink(1, "ui/none"), EBundleCacheType.None, default);
        rig.Pump.StepUntil(() => missing.IsCompleted, 10);
        Assert.Equal("Can't find asset Sprite at ui/none", (await Assert.ThrowsAsync<InvalidOperationException>(() => missing)).Message);

        var calls = new List<Sprite?>();
        // This form hands back no task to observe, so a failure is logged and the callback is
        // called with null.
        rig.Manager.LoadItemAsync<Sprite>(new CBundleLink(1, "ui/none"), EBundleCacheType.None, default, calls.Add);
        using var cancel = new CancellationTokenSource();
        rig.Manager.LoadItemAsync<Sprite>(new CBundleLink(1, "texts/a"), EBundleCacheType.None, cancel.Token, calls.Add);
        // Cancelling before the first step means the second load has not finished. The path holds
        // no sprite, so without the cancellation it would add a second null and a second log
        // entry.
        cancel.Cancel();
        rig.Pump.Step(5);
        Assert.Equal([null], calls);
        // The one entry belongs to the failed callback load. The awaited failure above reached its
        // caller as an exception and was not logged.
        Assert.Single(rig.Logger.Entries);
    }

    [Fact]
    public void Download_state_follows_the_switches_and_the_cache_and_old_versions_go_at_construction()
    {
        using var rig = new BundleRig(Config(1), Config(2, EBundleType.Local), Config(3));
        // The cache is seeded before Manager is first read, because the rig builds the manager on
        // that read and construction removes cached versions whose hash differs from the
        // configured one.
        rig.Backend.Cached.Add(("bundle1", "ffffffffffffffffffffffffffffffff"));
        rig.Backend.Cached.Add(("bundle3", Hash));

        Assert.False(rig.Manager.IsBundleDownloaded(1));
        Assert.DoesNotContain(("bundle1", "ffffffffffffffffffffffffffffffff"), rig.Backend.Cached);
        // A local bundle counts as downloaded without a cache entry, while bundle 3 counts because
        // its cached hash equals the configured one.
        Assert.True(rig.Manager.IsBundleDownloaded(2));
        Assert.True(rig.Manager.IsBundleDownloaded(3));
        // One bundle that is not downloaded makes the whole answer false, wherever it stands in
        // the list. An empty list is true.
        Assert.False(rig.Manager.AreBundlesDownloaded([2, 1, 3]));
        Assert.True(rig.Manager.AreBundlesDownloaded([]));

        // Offline mode reports bundle 1 as downloaded although nothing is cached for it.
        rig.Settings.OfflineMode = true;
        Assert.True(rig.Manager.AreBundlesDownloaded([1, 2, 3]));
        rig.Settings.OfflineMode = false;
        // With bundles switched off, the state queries answer true for bundles that were never
        // loaded, yet loading an asset still throws. A true answer therefore does not promise that
        // LoadItem works.
        rig.Settings.UseBundles = false;
        Assert.True(rig.Manager.AreBundlesDownloaded([1]));
        Assert.True(rig.Manager.AreBundlesLoaded([1, 2, 3]));
        Assert.Throws<InvalidOperationException>(() => rig.Manager.LoadItem<TextHolder>(new CBundleLink(1, "a"), EBundleCacheType.None));
    }

    [Fact]
    public void Links_say_whether_they_name_an_asset_and_configurations_whether_they_hold_scenes()
    {
        Assert.False(new CBundleLink().IsObjectAssigned);
        // Only the path decides: an empty path is unassigned even with bundle id 3, while id 0
        // with a path is assigned.
        Assert.False(new CBundleLink(3, "").IsObjectAssigned);
        Assert.True(new CBundleLink(0, "menus/main").IsObjectAssigned);
        Assert.False(Config(1).IsSceneBundle);
        Assert.True((Config(1) with { ContainingScenes = ["Episode"] }).IsSceneBundle);
        // The two delivery types differ on purpose, so the result shows that the iOS one is chosen
        // here.
        Assert.Equal(EBundleType.Local, (Config(1) with { AndroidDeliveryType = EBundleType.Remote, IosDeliveryType = EBundleType.Local }).DeliveryType());
        Assert.Equal("Standalone", CAssetBundlePaths.GetPlatformName(EPlatform.Standalone));
        Assert.Equal("iOS", CAssetBundlePaths.GetPlatformName(EPlatform.Apple));
        Assert.Equal("platform", Assert.Throws<ArgumentOutOfRangeException>(() => CAssetBundlePaths.GetPlatformName(EPlatform.None)).ParamName);
        // The address is joined as base, version, platform folder and bundle name, in that order.
        Assert.Equal("http://cdn/1.2.3/Android/menus", CAssetBundlePaths.RemoteUrl("http://cdn", "1.2.3", "menus"));
    }

    /// <summary>
    /// Records compare by value, so tests that need the very same instance use Assert.Same rather
    /// than Assert.Equal.
    /// </summary>
    private sealed record TextHolder(string Text);
}
