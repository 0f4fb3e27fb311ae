/*
 * Pins down when behaviour hooks run, by comparing the journal that Recorder components write with
 * an exact list of entries. Each test builds a TestWorld, adds recorded objects, changes their
 * state and steps the pump, where one step is one frame: pending Start calls, then Update, then
 * LateUpdate, then cleanup of destroyed objects. Activation hooks run at once, inside the call
 * that causes them. Tests often step and clear the journal first, so that start-up entries stay
 * out of the comparison. Callbacks set through OnUpdate let a test change the world in the middle
 * of a frame.
 */
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Platform.Tests.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void A_hierarchy_built_in_a_scene_runs_awake_enable_start_update_disable_destroy_in_hierarchy_order()
    {
        var test = new TestWorld(loadBlank: false);
        test.World.Scenes.Register("Level", _ =>
        {
            var root = new GameObject("root");
            test.Add<Recorder>(root);
            var child = new GameObject("child");
            child.Transform.SetParent(root.Transform, false);
            test.Add<Recorder>(child);
            // Logged before any Awake, so hooks of objects built in a scene wait until the whole
            // builder has finished.
            test.Journal.Add("built");
        });

        test.World.Scenes.LoadScene("Level");
        test.Journal.Add("loaded");
        test.Pump.Step(2);
        var root = test.World.Scenes.ActiveScene!.GetRootGameObjects()[0];
        // Destroyed between frames, the tree still gets one full round of updates before the
        // cleanup at the end of the next step.
        EngineObject.Destroy(root);
        test.Journal.Add("destroy called");
        test.Pump.Step();
        // A further step must add nothing, which shows that the destroyed behaviours have left the
        // loop.
        test.Pump.Step();

        // Each phase covers the whole tree before the next begins: both OnDisable entries come
        // before the first OnDestroy.
        Assert.Equal(
            ["built", "root:Awake", "root:OnEnable", "child:Awake", "child:OnEnable", "loaded",
             "root:Start", "child:Start", "root:Update", "child:Update", "root:LateUpdate", "child:LateUpdate",
             "root:Update", "child:Update", "root:LateUpdate", "child:LateUpdate",
             "destroy called", "root:Update", "child:Update", "root:LateUpdate", "child:LateUpdate",
             "root:OnDisable", "child:OnDisable", "root:OnDestroy", "child:OnDestroy"],
            test.Journal);
    }

    [Fact]
    public void Enable_and_disable_follow_active_in_hierarchy_while_the_child_keeps_its_own_flag()
    {
        var test = new TestWorld();
        var parent = test.Recorded("parent");
        var child = test.Recorded("child", parent.Transform);
        test.Pump.Step();
        test.Journal.Clear();

        parent.SetActive(false);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        // With the parent off, switching the child's own flag changes nothing in the hierarchy, so
        // no hook may run. The repeated SetActive(false) on the parent is silent for the same
        // reason.
        child.SetActive(false);
        child.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        test.Pump.Step();

        Assert.Equal(
            ["parent:OnDisable", "child:OnDisable", "parent:OnEnable", "child:OnEnable",
             "parent:Update", "child:Update", "parent:LateUpdate", "child:LateUpdate"],
            test.Journal);
    }

    [Fact]
    public void An_object_first_activated_later_awakes_then_and_starts_once()
    {
        var test = new TestWorld();
        var obj = test.Recorded("late", active: false);
        test.Pump.Step();
        Assert.Empty(test.Journal);

        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);
        test.Pump.Step();

        // Awake comes once, on first activation, while OnEnable repeats. Start waits for the step,
        // so switching off and on before it still gives one Start.
        Assert.Equal(["late:Awake", "late:OnEnable", "late:OnDisable", "late:OnEnable", "late:Start", "late:Update", "late:LateUpdate"], test.Journal);
    }

    [Fact]
    public void Setting_enabled_to_its_current_value_runs_no_hook_and_disabled_behaviours_get_no_updates()
    {
        var test = new TestWorld();
        var recorder = test.Recorded("r").GetComponent<Recorder>()!;
        test.Pump.Step();
        test.Journal.Clear();

        recorder.Enabled = true;
        recorder.Enabled = false;
        recorder.Enabled = false;
        test.Pump.Step();

        // Of the three assignments only the real change is logged, and the step adds neither
        // Update nor LateUpdate.
        Assert.Equal(["r:OnDisable"], test.Journal);
    }

    [Fact]
    public void Destroy_during_an_update_is_deferred_to_cleanup_and_the_object_is_still_found_and_counted()
    {
        var test = new TestWorld();
        var parent = new GameObject("parent");
        var victim = test.Recorded("victim", parent.Transform);
        var killer = test.Recorded("killer");
        var observed = new List<string>();
        killer.GetComponent<Recorder>()!.OnUpdate = self =>
        {
            // The flag turns true as soon as Destroy is called, so this check keeps later frames
            // from destroying the victim again.
            if (!victim.IsDestroyed)
            {
                EngineObject.Destroy(victim);
                observed.Add($"destroyed:{victim.IsDestroyed} children:{parent.Transform.ChildCount} found:{parent.GetComponentInChildren<Recorder>() is not null}");
            }
        };
        test.Pump.Step();

        // The parent has no Recorder of its own, so finding one in its children means the doomed
        // victim is still attached until cleanup.
        Assert.Equal(["destroyed:True children:1 found:True"], observed);
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.Contains("victim:OnDestroy", test.Journal);
        test.Journal.Clear();
        test.Pump.Step();
        Assert.DoesNotContain(test.Journal, entry => entry.StartsWith("victim", StringComparison.Ordinal));
        Assert.Equal(0, test.World.PendingDestroys);
    }

    [Fact]
    public void A_behaviour_removed_during_the_update_loop_does_not_make_the_next_one_skip()
    {
        var test = new TestWorld();
        var first = test.Recorded("first");
        var second = test.Recorded("second");
        var third = test.Recorded("third");
        // Moving these two out of the blank scene lets them survive the load that removes the
        // first object.
        test.World.Scenes.MoveToPersistentScene(second);
        test.World.Scenes.MoveToPersistentScene(third);
        test.Pump.Step();
        test.Journal.Clear();

        // A single load unloads the first object's scene at once, in the middle of the update loop.
        first.GetComponent<Recorder>()!.OnUpdate = _ => test.World.Scenes.LoadScene(SceneManager.BlankSceneName);
        test.Pump.Step();

        // If the loop walked a shrinking list by index, second would slide into the freed slot and
        // be skipped. The first object gets no LateUpdate, having been destroyed during its own
        // Update.
        Assert.Equal(
            ["first:Update", "first:OnDisable", "first:OnDestroy", "second:Update", "third:Update", "second:LateUpdate", "third:LateUpdate"],
            test.Journal);
    }

    [Fact]
    public void A_behaviour_created_during_update_gets_start_and_first_update_next_frame()
    {
        var test = new TestWorld();
        var spawner = test.Recorded("spawner").GetComponent<Recorder>()!;
        test.Pump.Step();
        spawner.OnUpdate = _ =>
        {
            // Clearing the callback first limits it to one spawn; otherwise each later frame would
            // add another object.
            spawner.OnUpdate = null;
            test.Recorded("spawned");
        };
        test.Journal.Clear();

        test.Pump.Step();
        test.Journal.Add("frame");
        test.Pump.Step();

        // The new object awakes inside the spawner's Update but takes no part in the rest of that
        // frame, not even LateUpdate.
        Assert.Equal(
            ["spawner:Update", "spawned:Awake", "spawned:OnEnable", "spawner:LateUpdate", "frame",
             "spawned:Start", "spawner:Update", "spawned:Update", "spawner:LateUpdate", "spawned:LateUpdate"],
            test.Journal);
    }

    [Fact]
    public void A_throwing_hook_is_logged_with_object_and_hook_and_the_frame_goes_on()
    {
        var test = new TestWorld();
        var broken = test.Recorded("broken", active: false);
        broken.GetComponent<Recorder>()!.ThrowIn = "Update";
        broken.SetActive(true);
        test.Recorded("healthy");

        test.Pump.Step();

        Assert.Contains("healthy:Update", test.Journal);
        Assert.Contains("healthy:LateUpdate", test.Journal);
        // An exception costs only the hook that threw: the same behaviour still gets its
        // LateUpdate in that frame.
        Assert.Contains("broken:LateUpdate", test.Journal);
        Assert.Contains(test.Errors, e => e.Contains("Update of Recorder on 'broken'", StringComparison.Ordinal));
    }

    [Fact]
    public void Execution_order_puts_an_early_type_first_for_start_and_update()
    {
        var test = new TestWorld();
        // Created first on purpose, so creation order alone would put it ahead of the early type.
        test.Recorded("normal");
        var early = new GameObject("early");
        early.SetActive(false);
        test.Add<EarlyRecorder>(early);
        early.SetActive(true);

        test.Pump.Step();

        // The colon in the filter matters: ":Update" does not match an entry ending in
        // ":LateUpdate".
        Assert.Equal(
            ["early:Start", "normal:Start", "early:Update", "normal:Update"],
            test.Journal.Where(e => e.EndsWith(":Start", StringComparison.Ordinal) || e.EndsWith(":Update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Application_focus_pause_and_quit_reach_active_behaviours()
    {
        var test = new TestWorld();
        test.Recorded("on");
        test.Recorded("off", active: false);
        test.Journal.Clear();

        // These notifications go out at once, without a step, so they reach an active behaviour
        // even before its Start.
        test.Pump.Loop.NotifyFocus(false);
        test.Pump.Loop.NotifyPause(true);
        test.Pump.Loop.NotifyQuit();

        Assert.Equal(["on:Focus(False)", "on:Pause(True)", "on:Quit"], test.Journal);
    }
}
