/*
 * Follows components from injection through construct, initialize, tick and destroy, and checks
 * the order in the shared journal. Inside a scope, which a scene load or a template opens,
 * initialize calls are held back until injection is done; outside one they follow construct at
 * once. Components reach the framework by scene load, by template, by a container's Inject or by a
 * direct TryProcessZelkorComponent call. The failure cases check that an exception is logged and
 * leaves no scope open.
 */
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace ZelkorEngine.Tests.ZelkorFramework;

public sealed class LifecycleTests
{
    [Fact]
    public void Scene_scope_constructs_at_injection_initializes_at_its_end_ticks_from_the_next_frame_and_destroys_by_scene()
    {
        var w = new LifeWorld().Boot();
        w.RegisterScene("Level", _ => { }, _ =>
        {
            w.Add<Probe>(new GameObject("a"), "a");
            var b = new GameObject("b");
            // An inactive object goes through the same hooks as an active one, ticks included.
            b.SetActive(false);
            w.Add<Probe>(b, "b");
        });

        w.World.Scenes.LoadScene("Level", LoadSceneMode.Additive);

        Assert.Equal(["a.inject", "a.construct", "b.inject", "b.construct"], w.Journal[..4]);
        // Sorted before comparing, so the test demands both initialize calls after the constructs
        // but not their order among themselves.
        Assert.Equal(["a.initialize", "b.initialize"], w.Journal[4..].Order());
        w.Journal.Clear();

        w.Pump.Step();
        Assert.Equal(["a.tick", "b.tick"], w.Journal);
        w.Journal.Clear();

        w.Framework.DestroyScene("Level");
        // A repeated destroy and one for an unknown scene do nothing: the journal below holds one
        // destroy per probe, and no error is logged.
        w.Framework.DestroyScene("Level");
        w.Framework.DestroyScene("Never");
        w.Pump.Step();
        Assert.Equal(["a.destroy", "b.destroy"], w.Journal);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Component_registered_outside_the_tick_pass_waits_for_the_next_frame_but_one_added_during_it_ticks_at_once()
    {
        var w = new LifeWorld().Boot();
        var late = new PlainProbe("late", w.Journal);
        var first = new PlainProbe("first", w.Journal);
        first.OnTick = () =>
        {
            // The check keeps the late probe from being registered again when the first one ticks
            // another time.
            if (!w.Framework.TickableManager.Contains(late))
            {
                w.Framework.TryProcessZelkorComponent(late, w.Project);
            }
        };

        w.Framework.TryProcessZelkorComponent(first, w.Project);
        // A pass run by hand in the same frame skips the new component, which shows that it waits
        // for a frame and not just for the next pass.
        w.Framework.TickableManager.Tick();
        Assert.DoesNotContain("first.tick", w.Journal);

        w.Pump.Step();
        // The first two entries are the first probe's construct and initialize. The late probe
        // runs through its hooks and ticks within the same pass.
        Assert.Equal(["first.tick", "late.construct", "late.initialize", "late.tick"], w.Journal[2..]);
    }

    [Fact]
    public void Component_resolved_lazily_outside_any_scope_initializes_right_after_construct()
    {
        // The binding is lazy and nothing resolves it, so no "lazy" entry turns up in the journal.
        var w = new LifeWorld(c => c.Bind<PlainProbe>().FromMethod(k => new PlainProbe("lazy", k.Resolve<List<string>>())).AsSingle()).Boot();
        var probe = new PlainProbe("made", w.Journal);

        w.Project.Inject(probe);

        Assert.Equal(["made.construct", "made.initialize"], w.Journal);
    }

    [Fact]
    public void Template_made_in_an_initialize_of_a_scene_scope_initializes_later_in_the_same_pass_first_in_first_out()
    {
        var w = new LifeWorld().Boot();
        w.World.Resources.RegisterTemplate("Item", () =>
        {
            var root = new GameObject("item");
            w.Add<Probe>(root, "t1");
            return root;
        });
        w.RegisterScene("Level", _ => { }, _ =>
        {
            var spawner = w.Add<Probe>(new GameObject("spawner"), "spawner");
            spawner.OnInitialize = () =>
            {
                var instantiator = w.Project.Resolve<CZelkorInstantiator>();
                instantiator.Instantiate(w.World.Resources.LoadRequired<GameObject>("Item"), null);
                // Written once Instantiate has returned, so it divides what happened inside the
                // call from what was put off.
                w.Journal.Add("spawned");
            };
            w.Add<Probe>(new GameObject("sibling"), "sibling");
        });

        w.World.Scenes.LoadScene("Level", LoadSceneMode.Additive);

        var spawned = w.Journal.IndexOf("spawned");
        Assert.True(spawned > w.Journal.IndexOf("t1.construct"));
        Assert.True(w.Journal.IndexOf("t1.initialize") > spawned);
        // The sibling was queued when the scene was injected, ahead of the spawned item, so it is
        // initialized first.
        Assert.True(w.Journal.IndexOf("t1.initialize") > w.Journal.IndexOf("sibling.initialize"));
    }

    [Fact]
    public void Nested_template_scopes_hold_every_initialize_until_the_outer_instance_is_injected()
    {
        var w = new LifeWorld().Boot();
        w.World.Resources.RegisterTemplate("Inner", () =>
        {
            var root = new GameObject("inner");
            w.Add<Probe>(root, "inner");
            return root;
        });
        w.World.Resources.RegisterTemplate("Outer", () =>
        {
            var root = new GameObject("outer");
            var first = w.Add<Probe>(root, "outer1");
            // Clones the inner template while the outer one is still being injected, so one scope
            // opens within another.
            first.OnConstruct = () => w.Project.Resolve<CZelkorInstantiator>().Instantiate(w.World.Resources.LoadRequired<GameObject>("Inner"), null);
            var child = new GameObject("second");
            child.Transform.SetParent(root.Transform, false);
            w.Add<Probe>(child, "outer2");
            return root;
        });

        w.Project.Resolve<CZelkorInstantiator>().Instantiate(w.World.Resources.LoadRequired<GameObject>("Outer"), null);

        var firstInitialize = w.Journal.FindIndex(e => e.EndsWith(".initialize", StringComparison.Ordinal));
        // The inner call has returned by then, yet its initialize waits as well. Had the inner
        // scope run the queue, "inner.initialize" would come before "outer2.construct".
        Assert.True(firstInitialize > w.Journal.IndexOf("outer2.construct"));
        Assert.Equal(["inner.initialize", "outer1.initialize", "outer2.initialize"], w.Journal.Where(e => e.EndsWith(".initialize", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void Scene_without_a_context_is_injected_by_the_project_and_its_components_outlive_its_destruction()
    {
        var w = new LifeWorld().Boot();
        InjectedOnly? plain = null;
        // Registered straight with the scene manager, so the scene has no context of its own.
        w.World.Scenes.Register("Bare", _ =>
        {
            w.Add<Probe>(new GameObject("p"), "p");
            plain = new GameObject("plain").AddComponent<InjectedOnly>();
        });

        w.World.Scenes.LoadScene("Bare", LoadSceneMode.Additive);
        w.Framework.DestroyScene("Bare");
        w.Pump.Step();

        // The probe is not tied to "Bare", so destroying that scene writes no destroy entry and
        // the tick still comes.
        Assert.Equal(["p.inject", "p.construct", "p.initialize", "p.tick"], w.Journal);
        // Having an inject method is not enough: a scene component outside the framework's types
        // is passed over here.
        Assert.Equal(0, plain!.Injections);
        Assert.Empty(w.Framework.ReferencedComponents.GetRegistered("Bare"));
    }

    [Fact]
    public void Failed_injection_inside_a_template_stops_the_later_components_and_initializes_the_earlier_ones()
    {
        var w = new LifeWorld().Boot();
        w.World.Resources.RegisterTemplate("Broken", () =>
        {
            var root = new GameObject("broken");
            w.Add<Probe>(root, "before");
            // Placed between two good probes, so the test can tell what happens before the failure
            // from what happens after it.
            w.Add<FailingInjection>(root, "bad");
            w.Add<Probe>(root, "after");
            return root;
        });

        var clone = w.Project.Resolve<CZelkorInstantiator>().Instantiate(w.World.Resources.LoadRequired<GameObject>("Broken"), null);

        Assert.NotNull(clone);
        // Entries of the failing probe are left out of this comparison. The earlier probe
        // completes its hooks, and the later one is not even injected.
        Assert.Equal(["before.inject", "before.construct", "before.initialize"], w.Journal.Where(e => !e.StartsWith("bad.", StringComparison.Ordinal)));
        Assert.DoesNotContain("bad.construct", w.Journal);
        Assert.Single(w.Errors);
    }

    [Fact]
    public void Children_of_scene_components_pass_through_the_hooks_once_and_before_their_parent_registers()
    {
        var w = new LifeWorld().Boot();
        var child = new PlainProbe("child", w.Journal);
        // The child is a plain object known through its parent's list, not a component in the
        // scene.
        w.RegisterScene("Level", _ => { }, _ => w.Add<ParentProbe>(new GameObject("parent"), "parent").Children.Add(child));

        w.World.Scenes.LoadScene("Level", LoadSceneMode.Additive);
        w.Pump.Step();

        Assert.Equal(1, w.Journal.Count(e => e == "child.construct"));
        Assert.Equal(1, w.Journal.Count(e => e == "child.initialize"));
        // Ticks run in order of registration, so the child's tick coming first shows that it
        // registered before its parent, although it was constructed after it.
        Assert.Equal(["child.tick", "parent.tick"], w.Journal.Where(e => e.EndsWith(".tick", StringComparison.Ordinal)));
        Assert.True(w.Journal.IndexOf("child.construct") > w.Journal.IndexOf("parent.construct"));
    }

    [Fact]
    public void Throwing_initialize_is_logged_and_neither_skips_the_others_nor_holds_back_later_components()
    {
        var w = new LifeWorld().Boot();
        w.RegisterScene("Level", _ => { }, _ =>
        {
            w.Add<Probe>(new GameObject("bad"), "bad").OnInitialize = () => throw new InvalidOperationException("init failed");
            w.Add<Probe>(new GameObject("good"), "good");
        });

        w.World.Scenes.LoadScene("Level", LoadSceneMode.Additive);
        // Injected after the load to test the scope: were it still open, this probe's initialize
        // would be held back and the last two entries would differ.
        w.Project.Inject(new PlainProbe("later", w.Journal));

        Assert.Contains("good.initialize", w.Journal);
        Assert.Equal(["later.construct", "later.initialize"], w.Journal[^2..]);
        Assert.False(w.Framework.InitializablesManager.IsScopeRunning);
        Assert.Contains("init failed", w.Errors);
    }

    [Fact]
    public void Throwing_tick_is_logged_and_the_pass_goes_on()
    {
        var w = new LifeWorld().Boot();
        var bad = new PlainProbe("bad", w.Journal) { OnTick = () => throw new InvalidOperationException("tick failed") };
        w.Framework.TryProcessZelkorComponent(bad, w.Project);
        w.Framework.TryProcessZelkorComponent(new PlainProbe("good", w.Journal), w.Project);

        w.Pump.Step(2);

        Assert.Equal(2, w.Journal.Count(e => e == "good.tick"));
        // Two frames give two errors, so a component that throws stays registered and is called
        // again in the next frame.
        Assert.Equal(["tick failed", "tick failed"], w.Errors);
    }

    [Fact]
    public void Failing_scene_installation_is_logged_and_closes_the_scope()
    {
        var w = new LifeWorld().Boot();
        // The scene's installer asks the parents for a type that nobody binds, so installation
        // fails before the probe is injected. LoadScene itself does not throw.
        w.RegisterScene("Level", c => c.ResolveFromParent<IDisposable>(), _ => w.Add<Probe>(new GameObject("p"), "p"));

        w.World.Scenes.LoadScene("Level", LoadSceneMode.Additive);

        Assert.Contains("Type IDisposable not found in parent containers.", w.Errors);
        Assert.DoesNotContain("p.construct", w.Journal);
        // A scope left open would hold back the initialize calls of components made later.
        Assert.False(w.Framework.InitializablesManager.IsScopeRunning);
    }

    [Fact]
    public void Project_scope_injects_the_project_object_and_its_non_lazy_roots_and_binds_the_framework()
    {
        var w = new LifeWorld(c =>
        {
            c.Bind<ZelkorEngine.Logger.ILogger>().FromInstance(new Support.RecordingLogger()).AsSingle();
            // Bound as non-lazy, so the queue is one of the roots built with the project and is
            // registered for ticks.
            c.Bind<IMainThreadActionsQueue>().To<CTickableMainThreadActionsQueue>().AsSingle().NonLazy();
        });
        w.Boot();
        var queue = (CTickableMainThreadActionsQueue)w.Project.Resolve<IMainThreadActionsQueue>();

        Assert.Same(w.Framework, w.Project.Resolve<CZelkorFramework>());
        Assert.True(w.Framework.TickableManager.Contains(queue));
        Assert.Equal(SceneManager.PersistentSceneName, w.Framework.GameObject.Scene.Name);
        var ran = false;
        // The queue runs its actions from its tick, so the flag turns true in the next frame.
        queue.AddAction(() => ran = true);
        w.Pump.Step();
        Assert.True(ran);
    }
}
