/*
 * Tests the two collections that keep one pool per EItemKind: BundledItems, which loads templates
 * through links, and ReferencedItems, which is given template objects directly. LoadScene creates
 * the collection inside a scene callback, where its template table must be filled before the scene
 * initializes it. The tests then cover when pools come into being, which pool a returned item
 * reaches, and what remains after a failure.
 */
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace ZelkorEngine.Tests.Pools;

public sealed class PoolsCollectionTests
{
    [Fact]
    public void Bundled_collection_loads_a_template_per_id_at_first_use_into_its_own_transform_and_reports_its_links()
    {
        var w = new PoolWorld();
        var cup = w.BundleTemplate("cup");
        var plate = w.BundleTemplate("plate");
        var items = LoadScene(w, obj =>
        {
            var collection = obj.AddComponent<BundledItems>();
            collection._assetsDb = [new(EItemKind.Cup, cup), new(EItemKind.Plate, plate)];
            return collection;
        });

        Assert.Equal([cup, plate], items.GetBundleLinks());
        // Initialization alone loads nothing; a template is fetched when its id is first asked
        // for.
        Assert.Empty(w.Bundles.Loads);

        var first = items.Get(EItemKind.Cup);
        var second = items.Get(EItemKind.Cup);
        var dish = items.Get<PoolPart>(EItemKind.Plate);

        Assert.Equal(("cup", "plate"), (first.Kind, dish.GetComponent<TestItem>()!.Kind));
        Assert.NotSame(first, second);
        Assert.Same(items.Transform, first.Transform.Parent);
        // Three instances were taken but only two loads are recorded, since the second cup is
        // cloned from the template already loaded.
        Assert.Equal([("Items/cup", EBundleCacheType.TemporaryCache), ("Items/plate", EBundleCacheType.TemporaryCache)], w.Bundles.Loads);
        Assert.True(first.GameObject.ActiveSelf);
    }

    [Fact]
    public void Try_create_pool_for_an_id_that_has_one_neither_loads_nor_replaces_it()
    {
        var w = new PoolWorld();
        var cup = w.BundleTemplate("cup");
        var bowl = w.BundleTemplate("bowl");
        var items = LoadScene(w, obj => obj.AddComponent<BundledItems>());

        // The collection has no template table here, so this call is the only source of a Bowl
        // template.
        items.TryCreatePool(EItemKind.Bowl, bowl);
        var pool = items.PoolOf(EItemKind.Bowl);
        items.TryCreatePool(EItemKind.Bowl, cup);
        // The argument itself takes one bowl from the existing pool. The call then has to ignore
        // it as a template, because Bowl already has a pool.
        items.TryCreatePool(EItemKind.Bowl, items.Get(EItemKind.Bowl));

        Assert.Same(pool, items.PoolOf(EItemKind.Bowl));
        // Items/cup is missing from the list, so the check for an existing pool comes before the
        // load.
        Assert.Equal(["Items/bowl"], w.Bundles.Loads.Select(l => l.Path));
        Assert.Equal("bowl", items.Get(EItemKind.Bowl).Kind);
    }

    [Fact]
    public void Return_by_item_goes_to_the_creating_pool_and_return_by_id_creates_the_missing_pool_and_queues_the_item()
    {
        var w = new PoolWorld();
        var cup = w.BundleTemplate("cup");
        var plate = w.BundleTemplate("plate");
        var overrideParent = new GameObject("override").Transform;
        var items = LoadScene(w, obj =>
        {
            var collection = obj.AddComponent<BundledItems>();
            collection._overrideParent = overrideParent;
            collection._assetsDb = [new(EItemKind.Cup, cup), new(EItemKind.Plate, plate)];
            return collection;
        });
        var registered = items.Get(EItemKind.Cup);
        // CreateNewPool builds a second Cup pool without entering it in the collection's table,
        // which lets the test tell "the pool that created the item" from "the pool registered for
        // its id".
        var unregisteredPool = items.CreateNewPool(EItemKind.Cup);
        var loose = unregisteredPool.Get<TestItem>();
        Assert.Same(overrideParent, loose.Transform.Parent);

        items.Return(loose);
        // Returning loose emptied its own pool and left the registered Cup pool with its one item
        // in use, so Return(item) follows the item's creator and not its kind.
        Assert.Equal([registered.GetComponent<CPooledObject>()!], items.PoolOf(EItemKind.Cup)!.UsedObjects);
        Assert.Empty(unregisteredPool.UsedObjects);
        items.Return(registered);
        Assert.Empty(items.PoolOf(EItemKind.Cup)!.UsedObjects);

        var lent = items.Get(EItemKind.Cup);
        // Return by id trusts the id it is given: a cup handed in as Plate is put in the Plate
        // pool, which is created for the purpose. The next Get for Plate therefore yields that
        // same cup, and only the one after it clones a real plate.
        items.Return(EItemKind.Plate, lent.GameObject);

        Assert.NotNull(items.PoolOf(EItemKind.Plate));
        Assert.False(lent.GameObject.ActiveSelf);
        Assert.Same(lent, items.Get(EItemKind.Plate));
        Assert.Equal("plate", items.Get(EItemKind.Plate).Kind);
    }

    [Fact]
    public void Unknown_ids_and_unloaded_bundles_fail_and_leave_no_pool_behind()
    {
        var w = new PoolWorld();
        var missing = new TestLink(9, "Items/missing");
        var items = LoadScene(w, obj =>
        {
            var collection = obj.AddComponent<BundledItems>();
            collection._assetsDb = [new(EItemKind.Cup, missing)];
            return collection;
        });

        var unknown = Assert.Throws<InvalidOperationException>(() => items.Get(EItemKind.Bowl));
        Assert.Contains("has no template for Bowl", unknown.Message);
        Assert.Throws<InvalidOperationException>(() => items.Get(EItemKind.Cup));
        Assert.Throws<InvalidOperationException>(() => items.TryCreatePool(EItemKind.Plate, missing));
        // A pool may enter the table only once its template has loaded. If a failed attempt left
        // an entry, the retry below would meet a broken pool instead of loading again.
        Assert.Null(items.PoolOf(EItemKind.Cup));
        Assert.Null(items.PoolOf(EItemKind.Plate));

        // Once the asset is registered, the same id works without rebuilding the collection.
        w.Bundles.Register(missing, w.Template("late").GetComponent<TestItem>()!);
        Assert.Equal("late", items.Get(EItemKind.Cup).Kind);
    }

    [Fact]
    public void Referenced_collection_hides_its_templates_at_construct_and_clones_stay_hidden_until_taken()
    {
        var w = new PoolWorld();
        CPooledObject? cupTemplate = null;
        var items = LoadScene(w, obj =>
        {
            cupTemplate = w.Template("cup", obj.Transform);
            var collection = obj.AddComponent<ReferencedItems>();
            collection._assetsDb = [new(EItemKind.Cup, cupTemplate.GetComponent<TestItem>()!)];
            return collection;
        });

        // The template was built active under the collection, so without this hiding it would show
        // in the scene next to its clones. It happens before any pool exists, as the count of 0
        // below shows.
        Assert.False(cupTemplate!.GameObject.ActiveSelf);
        Assert.Equal(0, items.PoolCount);
        var pool = items.GetOrCreatePool(EItemKind.Cup);
        pool.CreateItems(1);
        // Child 0 is the template, which shares the collection's transform, so the clone made in
        // advance is child 1.
        var waiting = items.Transform.GetChild(1).GameObject;
        Assert.False(waiting.ActiveSelf);

        var taken = items.Get(EItemKind.Cup);

        Assert.Same(waiting, taken.GameObject);
        Assert.True(taken.GameObject.ActiveSelf);
        Assert.Equal(["cup.get:on"], w.Journal);
        Assert.Contains("has no template for Plate", Assert.Throws<InvalidOperationException>(() => items.Get(EItemKind.Plate)).Message);
    }

    /// <summary>
    /// The callback must set the collection's fields, since they are read while the scene starts
    /// up. One pump step follows the load, and then the journal is cleared so that start-up entries
    /// don't mix with those of the test.
    /// </summary>
    private static T LoadScene<T>(PoolWorld w, Func<GameObject, T> build)
        where T : Component
    {
        T? built = null;
        w.Life.RegisterScene("Level", null, _ => built = build(new GameObject("pools")));
        w.Life.World.Scenes.LoadScene("Level", LoadSceneMode.Additive);
        w.Life.Pump.Step();
        w.Journal.Clear();
        return built!;
    }
}
