/*
 * Tests the staged exit, the game restart and the low-memory cleanup inside a booted LifeWorld.
 * Test doubles write to a journal or record a flag, so the order of side effects can be compared
 * as a list. The exit and cleanup tests advance the world frame by frame through its pump, while
 * the restart test needs no step.
 */
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ZelkorEngine.Tests.Support;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.ExitAppHandler;

public sealed class ExitAndRestartTests
{
    [Fact]
    public void Exit_sends_one_reset_then_tears_down_one_stage_per_frame_in_order_and_quits()
    {
        // One list is shared by the tweens, the bundles and the reset subscription, so its order
        // is the order of the calls across all three.
        var journal = new List<string>();
        var w = new LifeWorld(c => c.Bind<ITweensKiller>().FromInstance(new JournalTweens(journal)).AsSingle(), new JournalBundles(journal)).Boot();
        w.Bus.Subscribe<CResetGameSignal>(s => journal.Add("reset:" + (s.Context is null)));
        var handlerObject = new GameObject("exit");
        var handler = handlerObject.AddComponent<CExitAppHandler>();
        w.Project.Inject(handler);
        var oldSceneObject = new GameObject("in the old scene");
        GameObject? sceneObject = null;

        handler.ExitApp();
        // The second call must do nothing. The reset and the first tween kill happen inside the
        // first call, before any frame, and appear only once.
        handler.ExitApp();
        Assert.Equal(["reset:True", "tweens"], journal);

        var seen = new List<string>();
        // The limit of StageCount + 1 frames ends the loop even if the quit is never requested, so
        // a failure shows as a wrong list and not as a hang.
        for (var frame = 0; frame < CExitAppHandler.StageCount + 1 && !w.Pump.Loop.QuitRequested; frame++)
        {
            w.Pump.Step();

            // The blank scene replaced the old one in the first frame; something made in it meanwhile goes at stage 2.
            sceneObject ??= new GameObject("in the blank scene");
            // The fields are the completed stage, whether the blank-scene object and the framework
            // are destroyed, whether the project context exists, and the journal length. For
            // example, "3:True:True:False:3" says that after stage 3 the framework and the context
            // are gone but the bundles are not yet unloaded.
            seen.Add($"{handler.CompletedStage}:{sceneObject.IsDestroyed}:{w.Framework.IsDestroyed}:{ProjectContext.Exists(w.World)}:{journal.Count}");
        }

        Assert.Equal(
        [
            "1:False:False:True:3",
            "2:True:False:True:3",
            "3:True:True:False:3",
            "4:True:True:False:4",
            "5:True:True:False:4",
            "6:True:True:False:4",
            "7:True:True:False:4",
        ], seen);
        // The journal grows from 2 to 3 in the first frame through a second tween kill, and from 3
        // to 4 at stage 4 through the bundles.
        Assert.Equal(["reset:True", "tweens", "tweens", "bundles"], journal);
        Assert.True(oldSceneObject.IsDestroyed);
        Assert.True(w.Pump.Loop.QuitRequested);
        // The handler has to outlive the scenes, the framework and the context, since it still
        // carries out the later stages.
        Assert.False(handler.IsDestroyed);
        Assert.True(handler.IsExiting);
    }

    [Fact]
    public void Restart_cancels_the_game_token_before_the_base_scene_loads_and_hands_out_a_fresh_one()
    {
        var w = new LifeWorld().Boot();
        var provider = new GameObject("cts").AddComponent<CGameCtsProvider>();
        w.Project.Inject(provider);
        var before = provider.Token;
        var linked = provider.GetNewLinkedCts();
        // The delegate is evaluated inside LoadBaseScene. Checking the token only after
        // RestartGame would not prove that the cancellation came before the load.
        var restart = new RecordingRestart(w.Bus, () => before.IsCancellationRequested);

        restart.RestartGame(null);

        Assert.True(restart.TokenWasCancelledAtLoad);
        Assert.True(linked.IsCancellationRequested);
        // Token is read again here and must be a new one, since the token taken before the restart
        // stays cancelled for good.
        Assert.False(provider.Token.IsCancellationRequested);
    }

    [Fact]
    public void Low_memory_cleans_at_most_once_a_minute_and_never_in_the_first_minute()
    {
        var w = new LifeWorld().Boot();
        var crash = new JournalCrashlytics();
        var cleanup = new COnLowMemoryCleanup(crash);
        w.Project.Inject(cleanup);

        // Each step is a single long frame. The notices come at about 10, 70, 100 and 131 seconds:
        // the first falls in the first minute, the second cleans, the third is only 30 seconds
        // later, and the fourth cleans again after 61.
        w.Pump.Step(1, 10);
        w.Pump.Loop.NotifyLowMemory();
        w.Pump.Step(1, 60);
        w.Pump.Loop.NotifyLowMemory();
        w.Pump.Step(1, 30);
        w.Pump.Loop.NotifyLowMemory();
        w.Pump.Step(1, 31);
        w.Pump.Loop.NotifyLowMemory();

        Assert.Equal(["LowMemoryCleanup", "LowMemoryCleanup"], crash.Lines);
    }

    private sealed class JournalTweens(List<string> journal) : ITweensKiller
    {
        public void KillAll() => journal.Add("tweens");
    }

    private sealed class JournalBundles(List<string> journal) : StubBundleManager
    {
        public override void UnloadAllBundles() => journal.Add("bundles");
    }

    private sealed class JournalCrashlytics : ICrashlytics
    {
        public List<string> Lines { get; } = [];

        public Task InitializeAsync() => Task.CompletedTask;

        public void SetUserId(string userId)
        {
        }

        public void LogException(Exception exception)
        {
        }

        public void Log(string message) => Lines.Add(message);

        public void SetCustomKey(string key, string value)
        {
        }
    }

    /// <summary>
    /// Replaces the scene load with a sample of the token's state, so no scene is needed.
    /// </summary>
    private sealed class RecordingRestart(IEventBus bus, Func<bool> tokenCancelled) : CBaseRestartGameHandler(bus)
    {
        public bool TokenWasCancelledAtLoad { get; private set; }

        protected override void LoadBaseScene() => TokenWasCancelledAtLoad = tokenCancelled();
    }
}
