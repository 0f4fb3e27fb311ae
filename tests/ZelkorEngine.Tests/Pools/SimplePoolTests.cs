/*
 * Tests CSimpleQuarnPool, which clones a template and keeps used and free instances apart.
 * PoolWorld supplies the instantiator and templates whose PoolPart writes to a shared journal, so
 * comparing the journal shows both the order of callbacks and whether the object was on or off at
 * that moment. Get takes the oldest free instance or clones a new one, and the ways of giving back
 * (Return, ReturnAll, ReturnToPool and the action given to a part) lead to the same free queue.
 */
using Selk.Platform.Objects;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.Pools;

public sealed class SimplePoolTests
{
    [Fact]
    public void Get_on_an_empty_pool_creates_one_injected_instance_under_the_template_parent_and_switches_it_before_its_parts_hear()
    {
        var w = new PoolWorld();
        var holder = new GameObject("holder").Transform;
        var template = w.Template("cup", holder);
        w.Life.Add<Probe>(template.GameObject, "probe");
        var pool = CSimpleQuarnPool.Create(w.Instantiator, template, null);
        // The single child is the template: creating a pool makes no instances.
        Assert.Equal(1, holder.ChildCount);

        var item = pool.Get();

        Assert.NotSame(template, item);
        // The pool was created with a null parent, so clones go where the template sits.
        Assert.Same(holder, item.Transform.Parent);
        Assert.Equal(2, holder.ChildCount);
        Assert.True(item.GameObject.ActiveSelf);
        Assert.Equal([item], pool.UsedObjects);
        // Injection, construct and initialize finish before the get callback, so a part may use
        // its dependencies there. The "on" shows that the object is switched on before its parts
        // are told.
        Assert.Equal(["probe.inject", "probe.construct", "probe.initialize", "cup.get:on"], w.Journal);
        w.Journal.Clear();

        pool.Return(item);

        // On return the order is reversed: parts hear while the object is still on, and it is
        // switched off afterwards.
        Assert.Equal(["cup.return:on"], w.Journal);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Empty(pool.UsedObjects);
        Assert.Same(item, pool.Get());
        Assert.Equal(2, holder.ChildCount);
    }

    [Fact]
    public void Free_instances_are_handed_out_first_in_first_out_and_return_all_gives_back_the_last_taken_first()
    {
        var w = new PoolWorld();
        var pool = CSimpleQuarnPool.Create(w.Instantiator, w.Template("cup"), new GameObject("parent").Transform);
        var a = pool.Get();
        var b = pool.Get();
        var c = pool.Get();
        // Clones start with the template's label, so they are renamed to make the journal tell
        // them apart.
        a.GetComponent<PoolPart>()!.Label = "a";
        b.GetComponent<PoolPart>()!.Label = "b";
        c.GetComponent<PoolPart>()!.Label = "c";

        pool.Return(a);
        pool.Return(b);
        Assert.Same(a, pool.Get());
        Assert.Same(b, pool.Get());
        w.Journal.Clear();

        // After three takes the used list is a, b, c. Returning a and b leaves c, and taking them
        // again appends them, giving c, a, b.
        Assert.Equal([c, a, b], pool.UsedObjects);
        pool.ReturnAll();

        Assert.Equal(["b.return:on", "a.return:on", "c.return:on"], w.Journal);
        Assert.Empty(pool.UsedObjects);
        // ReturnAll walks the used list from the end, so the free queue is filled as b, a, c and
        // is emptied in that order.
        Assert.Same(b, pool.Get());
        Assert.Same(a, pool.Get());
        Assert.Same(c, pool.Get());
    }

    [Fact]
    public void Create_items_makes_free_instances_in_advance_without_taking_them()
    {
        var w = new PoolWorld();
        var parent = new GameObject("parent").Transform;
        var pool = CSimpleQuarnPool.Create(w.Instantiator, w.Template("cup").GetComponent<TestItem>(), parent);

        pool.CreateItems(3);

        Assert.Equal(3, parent.ChildCount);
        Assert.Empty(pool.UsedObjects);
        // Instances made in advance get no get callback; it is kept for the moment one is taken.
        Assert.Empty(w.Journal);
        // The template lies outside parent, so child 0 is the first clone, and the ready clones
        // are used in creation order before any new one is made.
        Assert.Same(parent.GetChild(0).GameObject, pool.Get().GameObject);
        Assert.Same(parent.GetChild(1).GameObject, pool.Get().GameObject);
        Assert.Equal(3, parent.ChildCount);
    }

    [Fact]
    public void An_activator_replaces_the_switching_and_parts_under_switched_off_descendants_hear_nothing()
    {
        var w = new PoolWorld();
        var template = w.Template("root");
        template.GameObject.AddComponent<RecordingActivator>();
        var shown = new GameObject("shown");
        shown.Transform.SetParent(template.Transform);
        w.Part(shown, "shown");
        var hidden = new GameObject("hidden");
        hidden.Transform.SetParent(template.Transform);
        // belowHidden keeps its own flag on, but its parent is off. It must stay silent as well,
        // so the search for parts has to stop at a switched-off child and not just test each
        // part's own object.
        hidden.SetActive(false);
        w.Part(hidden, "hidden");
        var belowHidden = new GameObject("belowHidden");
        belowHidden.Transform.SetParent(hidden.Transform);
        w.Part(belowHidden, "belowHidden");
        // Switched off by hand, so that the clone's root stays off unless the pool switches it
        // directly. With an activator present the pool must leave that flag alone.
        template.GameObject.SetActive(false);
        var pool = CSimpleQuarnPool.Create(w.Instantiator, template, new GameObject("parent").Transform);

        var item = pool.Get();
        pool.Return(item);

        Assert.False(item.GameObject.ActiveSelf);
        Assert.Equal([true, false], item.GetComponent<RecordingActivator>()!.Calls);
        // The root part hears although its object is off, so the skipping applies to descendants
        // only. Each entry shows the object's own flag, which is why shown reports "on" under a
        // root that is off.
        Assert.Equal(["root.get:off", "shown.get:on", "root.return:off", "shown.return:on"], w.Journal);
    }

    [Fact]
    public void A_part_given_the_pool_init_action_gives_its_own_object_back_like_return()
    {
        var w = new PoolWorld();
        var template = w.Template("spark");
        template.GameObject.AddComponent<SelfReleasingPart>();
        var pool = CSimpleQuarnPool.Create(w.Instantiator, template, new GameObject("parent").Transform);
        var first = pool.Get();
        var second = pool.Get();

        // One instance goes back through the stored action and the other through its pooled
        // object. Both must leave the same trace as Return: a callback while still on, then off
        // and queued.
        first.GetComponent<SelfReleasingPart>()!.Finish();
        second.ReturnToPool();

        Assert.Equal(1, first.GetComponent<SelfReleasingPart>()!.Inits);
        // The action is given to each clone, not to the template, which belongs to no pool.
        Assert.Equal(0, template.GetComponent<SelfReleasingPart>()!.Inits);
        Assert.Equal(["spark.get:on", "spark.get:on", "spark.return:on", "spark.return:on"], w.Journal);
        Assert.Empty(pool.UsedObjects);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Same(first, pool.Get());
        Assert.Same(second, pool.Get());
    }

    [Fact]
    public void Missing_templates_components_and_pools_fail_with_what_to_do()
    {
        var w = new PoolWorld();
        var bare = new GameObject("bare").AddComponent<TestItem>();

        // The cast selects the CPooledObject overload. The next line passes a real component whose
        // object has no CPooledObject, which is reported in the same way as null.
        Assert.Equal("Null item template", Assert.Throws<InvalidOperationException>(() => CSimpleQuarnPool.Create(w.Instantiator, (CPooledObject?)null, null)).Message);
        Assert.Equal("Null item template", Assert.Throws<InvalidOperationException>(() => CSimpleQuarnPool.Create(w.Instantiator, bare, null)).Message);

        var pool = CSimpleQuarnPool.Create(w.Instantiator, w.Template("cup"), null);
        var missing = Assert.Throws<InvalidOperationException>(() => pool.Get<SelfReleasingPart>());
        Assert.Contains("has no SelfReleasingPart", missing.Message);

        // A template has a CPooledObject but no owning pool, so it has nowhere to return to.
        var loose = Assert.Throws<InvalidOperationException>(() => w.Template("loose").ReturnToPool());
        Assert.Contains("was not created by a pool", loose.Message);
        Assert.Throws<InvalidOperationException>(() => pool.Return(bare.GameObject));
    }

    [Fact]
    public void Giving_back_a_free_instance_again_is_ignored_with_a_warning_so_it_is_never_handed_out_twice()
    {
        var w = new PoolWorld();
        var pool = CSimpleQuarnPool.Create(w.Instantiator, w.Template("cup"), null);
        var item = pool.Get();
        pool.Return(item);
        w.Journal.Clear();

        // A second entry in the free queue would give one object to two callers. The repeat must
        // therefore be dropped before any callback runs, which the empty journal confirms.
        pool.Return(item);

        Assert.Empty(w.Journal);
        Assert.Contains(w.Life.Errors, e => e.Contains("already free"));
        Assert.Same(item, pool.Get());
        // The queue held the item once, so this second take has to clone a new one.
        Assert.NotSame(item, pool.Get());
    }
}
