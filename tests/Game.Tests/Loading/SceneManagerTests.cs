/*
 * Tests the scene manager and its neighbours in a headless SceneWorld: loading, sweeping and
 * resetting scenes, the task queue, the blank camera and the waiting-screen provider. The world
 * journals engine events as "event@frame", so tests compare the part before the sign for order and
 * the number after it for timing. Operations that wait for frames advance only when the world is
 * stepped, through Run for a task or through Pump directly. Several tests clear the journal after
 * their preparation so that only the operation under test is left in it.
 */
using Application.GameModeData;
using Application.Signals;
using Infrastructure.Loading;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Loading;

public sealed class SceneManagerTests
{
    public static TheoryData<string, ESceneId, bool, LoadSceneMode, bool, int> LoadCases => new()
    {
        // name, scene, already loaded (and deactivated), mode, completes without a frame, builds of the scene
        { "a loaded disable-instead-of-unload scene is re-activated", ESceneId.Renovation, true, LoadSceneMode.Additive, true, 1 },
        { "a loaded scene in single mode is loaded again", ESceneId.Renovation, true, LoadSceneMode.Single, false, 2 },
        { "a scene not loaded is loaded", ESceneId.Renovation, false, LoadSceneMode.Additive, false, 1 },
        { "another scene not loaded in single mode", ESceneId.TripleMatch, false, LoadSceneMode.Single, false, 1 },
    };

    [Theory]
    [MemberData(nameof(LoadCases))]
    public void Load_or_activate_applies_the_scene_settings_and_waits_a_frame_only_for_an_engine_load(
        string name, ESceneId id, bool loaded, LoadSceneMode mode, bool synchronous, int builds)
    {
        using var w = new SceneWorld();
        if (loaded)
        {
            w.Preload(id);
            // Deactivated first, so that the IsActive check at the end proves that the manager
            // switched the scene on again.
            w.Manager.SetActiveScene(w.Scene(id), false);
        }

        var task = w.Manager.LoadOrActivateSceneAsync(id, mode);

        // No frame has been stepped yet, so a completed task here means that the scene was
        // re-activated without an engine load.
        Assert.True(synchronous == task.IsCompleted, name);
        w.Run(task);
        // The preload counts as a build too. Re-activating therefore leaves 1, while loading the
        // same scene again in single mode gives 2.
        Assert.Equal(builds, w.Journal.Count(j => j.StartsWith($"built {id}@", StringComparison.Ordinal)));
        Assert.True(w.IsActive(id), name);
        Assert.Same(w.Scene(id), w.World.Scenes.ActiveScene);
        // The shadow distance shows that the chosen scene's settings were applied: 40 for the
        // renovation, 25 for the triple-match scene.
        Assert.Equal(id == ESceneId.Renovation ? 40f : 25f, w.ShadowDistance);
        // Single mode replaces everything, the blank scene included. Additive mode keeps the blank
        // scene beside the new one.
        Assert.Equal(mode == LoadSceneMode.Single ? [id.ToString()] : [SceneManager.BlankSceneName, id.ToString()], w.LoadedNames);
    }

    [Fact]
    public void A_sweep_keeps_required_and_dont_unload_scenes_deactivates_the_disabled_kind_and_unloads_the_rest_a_frame_apart()
    {
        using var w = new SceneWorld();
        // One scene for each outcome: Base is required and stays, Renovation stays loaded but is
        // switched off, and GoodsSort and EpisodeShowCase are unloaded.
        w.Preload(ESceneId.Base, ESceneId.Renovation, ESceneId.GoodsSort, ESceneId.EpisodeShowCase);
        // Only GoodsSort gets a registered component, so the journal holds one "destroyed" entry,
        // while EpisodeShowCase shows the plain unload.
        w.Register(ESceneId.GoodsSort);
        w.Journal.Clear();

        w.Run(w.Manager.LoadScenesAsync([ESceneId.TripleMatch, ESceneId.Base], LoadSceneMode.Additive));

        Assert.Equal([ESceneId.TripleMatch, ESceneId.Base], w.Announced);
        Assert.Equal(["Base", "Renovation", "TripleMatch"], w.LoadedNames.Order());
        Assert.False(w.IsActive(ESceneId.Renovation));
        Assert.True(w.IsActive(ESceneId.Base));
        Assert.True(w.IsActive(ESceneId.TripleMatch));

        // The framework's destroy step runs before the engine unloads the scene; each unload waits a frame after the last.
        var steps = w.Journal.Where(j => !j.StartsWith("built", StringComparison.Ordinal)).Select(j => j.Split('@')).ToList();
        Assert.Equal(["unloaded _Blank", "destroyed GoodsSort component, scene loaded", "unloaded GoodsSort", "unloaded EpisodeShowCase"], steps.Select(s => s[0]));
        // Compares the frame numbers behind the sign: EpisodeShowCase must leave in a later frame
        // than GoodsSort, and GoodsSort in a later one than the blank scene.
        Assert.True(int.Parse(steps[3][1]) > int.Parse(steps[2][1]), string.Join(", ", w.Journal));
        Assert.True(int.Parse(steps[2][1]) > int.Parse(steps[0][1]), string.Join(", ", w.Journal));
    }

    [Fact]
    public void Load_scene_announces_one_scene_between_two_frames_and_sweeps_around_it()
    {
        using var w = new SceneWorld();
        w.Preload(ESceneId.Base, ESceneId.GoodsSort);
        var start = w.Frame;

        var task = w.Manager.LoadSceneAsync(ESceneId.TripleMatch, LoadSceneMode.Additive);
        w.Pump.Step();
        // One frame has passed and the scene is still not built, which proves the wait before the
        // load.
        Assert.DoesNotContain(w.Journal, j => j.StartsWith("built TripleMatch", StringComparison.Ordinal));
        w.Run(task);

        Assert.Equal([ESceneId.TripleMatch], w.Announced);
        Assert.Equal(["Base", "TripleMatch"], w.LoadedNames.Order());
        // Only a lower bound, because the exact number of frames depends on how many scenes the
        // sweep has to unload.
        Assert.True(w.Frame - start >= 4, $"{w.Frame - start} frames");
    }

    [Fact]
    public void An_engine_failure_while_unloading_is_a_warning_and_the_operation_completes()
    {
        using var w = new SceneWorld();
        // The engine refuses to unload this scene, yet its registered component must still be
        // destroyed, as the journal check below shows.
        w.Register(SceneWorld.Unremovable);

        w.Run(w.Manager.UnloadSceneAsync(SceneWorld.Unremovable));

        Assert.Contains(w.Journal, j => j.StartsWith("destroyed MeetCustomer component", StringComparison.Ordinal));
        // The refusal must show up as a warning that carries the engine's text, and the task must
        // end normally, or Run would have thrown.
        Assert.Contains(w.Log.Lines, l => l.Level == ELogLevel.Warning && l.Text.Contains("persistent", StringComparison.Ordinal));
        Assert.DoesNotContain(w.Log.Lines, l => l.Level == ELogLevel.Error);
    }

    [Fact]
    public void A_loaded_scene_without_a_config_ends_the_sweep_with_an_exception()
    {
        using var w = new SceneWorld();
        // Known to the engine but absent from the scene configs. The sweep meets it among the
        // loaded scenes and must name it in the exception.
        w.World.Scenes.Register("Stray", _ => { });
        w.World.Scenes.LoadScene("Stray", LoadSceneMode.Additive);

        var error = Assert.ThrowsAny<Exception>(() => w.Run(w.Manager.UnloadUnusedScenesAsync([ESceneId.Base])));
        Assert.Contains("Stray", error.Message, StringComparison.Ordinal);
        Assert.ThrowsAny<Exception>(() => w.Run(w.Manager.LoadOrActivateSceneAsync(ESceneId.ReverseEpisodeConstruction, LoadSceneMode.Additive)));
    }

    [Fact]
    public void The_reset_stops_tweens_then_forgets_screen_locks_and_user_then_destroys_components_then_leaves_the_blank_scene_alone()
    {
        using var w = new SceneWorld();
        w.Preload(ESceneId.Base, ESceneId.Renovation);
        var screen = new GameObject("waiting").AddComponent<TestWaitingScreen>();
        w.WaitingScreens.SetWaitingScreen(screen);
        w.EventSystem.AddInputLocker(new CDefaultInputLock("loading"));
        w.Users.OnUserChanged.Subscribe(_ => { });
        w.Register(ESceneId.Base);
        w.Register(ESceneId.Renovation);
        w.Journal.Clear();

        // Runs to its end within the call: no frame is stepped before the assertions, so the
        // unloads must have happened too.
        w.Manager.ResetGame();

        Assert.Null(w.WaitingScreens.WaitingScreen);
        Assert.False(w.EventSystem.IsInputLocked());
        Assert.Null(w.Users.User);
        var steps = w.Journal.Select(j => j.Split('@')[0]).ToList();
        Assert.Equal("tweens killed", steps[0]);
        // The "scene loaded" part matters: components are destroyed while their scene still
        // exists, so their clean-up can still reach its objects. The order is that of
        // registration.
        Assert.Equal(["destroyed Base component, scene loaded", "destroyed Renovation component, scene loaded"], steps.Skip(1).Take(2));
        // Skips the tween entry and the two component entries, so an unload that came before them
        // would fail the test.
        Assert.Contains("unloaded Renovation", steps.Skip(3));
        Assert.Equal([SceneManager.BlankSceneName], w.LoadedNames);
    }

    [Fact]
    public void Two_connecting_loads_run_two_whole_resets_one_after_the_other()
    {
        using var w = new SceneWorld();
        w.Preload(ESceneId.Base);

        // Both calls return before their work is done. They queue up in TasksBuffer, and the
        // second reset must not begin until the first connecting scene is built.
        w.Manager.LoadConnectingScene();
        w.Manager.LoadConnectingScene();
        Assert.True(w.Manager.TasksBuffer.IsRunning);
        w.Pump.StepUntil(() => !w.Manager.TasksBuffer.IsRunning, 200);

        // Reduced to the first and last step of each run: interleaved runs would give two "tweens
        // killed" in a row.
        var steps = w.Journal.Select(j => j.Split('@')[0]).Where(s => s is "tweens killed" or "built Connecting").ToList();
        Assert.Equal(["tweens killed", "built Connecting", "tweens killed", "built Connecting"], steps);
        Assert.Equal(["Connecting"], w.LoadedNames);
        Assert.Equal([ESceneId.Connecting, ESceneId.Connecting], w.Announced);
    }

    [Fact]
    public void A_failing_scene_task_is_logged_and_the_next_one_runs()
    {
        using var w = new SceneWorld();
        var buffer = new CSceneLoadingTasksBuffer(new CLogger(w.Log));
        var ran = new List<string>();

        // Waits a frame before it throws, so the failure comes after Enqueue has returned and
        // while the second task is already queued.
        buffer.Enqueue(async () =>
        {
            await w.World.Loop.Tasks.NextFrame();
            throw new InvalidOperationException("scene task broke");
        });
        buffer.Enqueue(() =>
        {
            ran.Add("second");
            return Task.CompletedTask;
        });
        // The second task has no wait of its own, so an empty list proves that it was held back
        // behind the first.
        Assert.Empty(ran);
        w.Pump.Step(2);

        Assert.Equal(["second"], ran);
        Assert.Contains(w.Log.Lines, l => l.Level == ELogLevel.Error && l.Text.Contains("scene task broke", StringComparison.Ordinal));
        Assert.False(buffer.IsRunning);
    }

    [Fact]
    public void On_a_restart_a_base_scene_installed_before_the_old_buses_are_dropped_keeps_its_subscriptions()
    {
        using var w = new SceneWorld();
        var heard = new List<string>();
        w.Bus.Subscribe<CLoadNextLevelSignal>(_ => heard.Add("root"));
        // A child bus from before the restart. The reset has to drop it, or its handler would
        // react to the signal sent at the end.
        var oldRun = new CChildEventBus(w.Bus);
        oldRun.Subscribe<CLoadNextLevelSignal>(_ => heard.Add("old run"));
        CChildEventBus? baseBus = null;

        // The connecting flow starts when its scene loads; with the bundles at hand it installs the base scene at once.
        w.OnBuild[ESceneId.Connecting] = _ =>
        {
            baseBus = new CChildEventBus(w.Bus);
            baseBus.Subscribe<CLoadNextLevelSignal>(_ => heard.Add("new base scene"));
        };
        // The callback above runs while the connecting scene is being built, so the new child bus
        // joins during the load. Dropping all child buses after that point would silence the new
        // base scene as well.
        w.Manager.LoadConnectingScene();
        w.Pump.StepUntil(() => !w.Manager.TasksBuffer.IsRunning, 200);

        w.Bus.Send(new CLoadNextLevelSignal());
        Assert.Equal(["root", "new base scene"], heard);
        // Exactly one child is left, the new one, so the old bus is detached and not merely
        // silent.
        Assert.Equal([baseBus!], w.Bus.ChildBuses);
    }

    [Fact]
    public void The_blank_camera_follows_whether_the_announced_scene_brings_its_own()
    {
        using var w = new SceneWorld();
        var obj = new GameObject("blank camera");
        var camera = obj.AddComponent<CBlankCamera>();
        // Injected and initialised by hand, since no scene start-up runs for an object created
        // directly in the test.
        camera.Inject(w.Bus, w.Configs);
        camera.Initialize();

        // The triple-match scene brings its own camera, so the blank one goes off; the renovation
        // has none and turns it on. The third signal shows that it can switch back.
        w.Bus.Send(new CSceneLoadedSignal(ESceneId.TripleMatch));
        Assert.False(camera.Camera.Enabled);
        w.Bus.Send(new CSceneLoadedSignal(ESceneId.Renovation));
        Assert.True(camera.Camera.Enabled);
        w.Bus.Send(new CSceneLoadedSignal(ESceneId.TripleMatch));
        Assert.False(camera.Camera.Enabled);

        camera.OnObjectDestroy();
        // The camera is off at this point and this signal would normally turn it on. Staying off
        // proves that the destroy step ended the subscription.
        w.Bus.Send(new CSceneLoadedSignal(ESceneId.Renovation));
        Assert.False(camera.Camera.Enabled);
    }

    [Fact]
    public void The_waiting_screen_provider_forwards_until_the_screen_object_is_gone()
    {
        using var w = new SceneWorld();
        var screen = new GameObject("waiting").AddComponent<TestWaitingScreen>();
        // No screen is set yet, so this call must do nothing and must not be replayed later: Calls
        // ends with a single "show".
        w.WaitingScreens.Show();
        w.WaitingScreens.SetWaitingScreen(screen);
        w.WaitingScreens.Show();
        w.WaitingScreens.Hide();
        EngineObject.Destroy(screen.GameObject);
        // Lets the engine carry out the destroy before the next call, which then meets a screen
        // that is gone and must neither throw nor reach it.
        w.Pump.Step();
        w.WaitingScreens.Hide();

        Assert.Equal(["show", "hide"], screen.Calls);
    }
}
