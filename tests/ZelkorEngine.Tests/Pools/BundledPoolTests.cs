/*
 * Tests ItemPool, a pool that loads its template through a bundle link. Load builds the pool
 * inside a scene callback, because the link has to be set before the scene runs the pool's
 * initialize step, where the template is fetched. The tests then take and return instances and
 * watch the used list, or check how a pool without a usable template fails.
 */
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace ZelkorEngine.Tests.Pools;

public sealed class BundledPoolTests
{
    [Fact]
    public void Initialize_loads_the_template_and_get_used_reads_the_live_used_list_oldest_first()
    {
        var w = new PoolWorld();
        var cup = w.BundleTemplate("cup");
        var pool = Load(w, cup);

        Assert.Equal([cup], pool.GetBundleLinks());
        Assert.Equal([("Items/cup", EBundleCacheType.TemporaryCache)], w.Bundles.Loads);
        // Taken before any Get, yet the later assertions find the new instances in it: GetUsed
        // without a filter returns a live view, not a snapshot.
        var all = pool.GetUsed();
        var first = pool.Get();
        var second = pool.Get();
        second.Kind = "marked";

        Assert.Equal([first, second], all);
        Assert.Same(pool.Transform, first.Transform.Parent);
        Assert.Equal([second], pool.GetUsed(i => i.Kind == "marked"));
        var third = pool.Get();
        Assert.Equal([first, second, third], all);

        pool.Return(first);
        pool.Return(third.GameObject);
        Assert.Equal([second], all);
        // first was returned before third, and free instances leave in the order they came back,
        // so first is handed out again.
        Assert.Same(first, pool.Get());
    }

    /// <summary>
    /// The used list is live, so changing it inside a foreach over it invalidates the enumeration.
    /// Two instances are taken so that the loop still has one to move to after the first change.
    /// Callers that return items while walking the list need a copy.
    /// </summary>
    [Fact]
    public void Taking_or_giving_back_while_reading_the_used_instances_fails()
    {
        var w = new PoolWorld();
        var pool = Load(w, w.BundleTemplate("cup"));
        pool.Get();
        pool.Get();

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var item in pool.GetUsed())
            {
                pool.Get();
            }
        });
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var item in pool.GetUsed())
            {
                pool.Return(item);
            }
        });
    }

    [Fact]
    public void A_pool_that_was_never_initialized_or_whose_bundle_is_missing_says_so()
    {
        var w = new PoolWorld();
        var bare = new GameObject("bare").AddComponent<ItemPool>();

        // The component was added outside any scene load, so its initialize step hasn't run and
        // Get has no template to clone.
        Assert.Contains("before its initialize step", Assert.Throws<InvalidOperationException>(() => bare.Get()).Message);

        // A failed load doesn't throw out of LoadScene; it ends up in the world's error list, and
        // the pool stays unusable, so the later Get throws.
        var broken = Load(w, new TestLink(4, "Items/none"));
        Assert.Contains(w.Life.Errors, e => e.Contains("Bundle 4 is not loaded"));
        Assert.Throws<InvalidOperationException>(() => broken.Get());
    }

    /// <summary>
    /// The journal is cleared after loading so that a test sees only entries from its own calls.
    /// The result is non-null because the scene callback has run by the time LoadScene returns.
    /// </summary>
    private static ItemPool Load(PoolWorld w, IBundleLink link)
    {
        ItemPool? pool = null;
        w.Life.RegisterScene("Level", null, _ =>
        {
            pool = new GameObject("pool").AddComponent<ItemPool>();
            pool._prefabLink = link;
        });
        w.Life.World.Scenes.LoadScene("Level", LoadSceneMode.Additive);
        w.Journal.Clear();
        return pool!;
    }
}
