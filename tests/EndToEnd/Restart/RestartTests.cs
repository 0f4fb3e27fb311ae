/*
 * Builds a small world in the constructor, brings it to the state of a running game with just the
 * base scene loaded, and then restarts it in the test. The stub scenes, the base service and the
 * logger all write to one journal, so its exact content shows both the order of events and that
 * nothing was logged. Work moves on only when the pump steps: code that awaits resumes on the
 * loop's context, which the constructor installs and Dispose puts back.
 */
using Application.BaseConfigs;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.Loading;
using Selk.EndToEnd.Server;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.EndToEnd.Restart;

/// <summary>
/// A restart through the game's own pieces: the framework object, the project's root bus and game token, the
/// scene manager over the game's scene configs, and the restart handler, with stub connecting and base scenes.
/// </summary>
public sealed class RestartTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly CRootEventBus _bus = new();
    private readonly List<string> _journal = [];
    private readonly CGameCtsProvider _gameCts;
    private readonly CSceneManager _scenes;

    public RestartTests()
    {
        // Installed before the world and the scene manager exist, so that their awaits resume in
        // pumped frames and not on pool threads.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _world = new World(_pump.Loop);
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        // The names come from the game's own configs, so the scene manager, which works from those
        // configs, ends up in these stub builders.
        _world.Scenes.Register(configs.Scenes.GetConfig(ESceneId.Connecting)!.SceneName, scene =>
        {
            _ = new GameObject("connecting flow");
            // Also written during the constructor's own load, which is why the test clears the
            // journal before it restarts.
            _journal.Add("connecting scene built");
        });
        _world.Scenes.Register(configs.Scenes.GetConfig(ESceneId.Base)!.SceneName, scene =>
        {
            var context = new GameObject("base scene context");
            context.AddComponent<SceneContext>();
            context.AddComponent<BaseSceneInstaller>();
            new GameObject("base service").AddComponent<BaseService>().Journal = _journal;
        });

        // The run's entry: the connecting scene, which adds the base scene and then has itself unloaded.
        _world.Scenes.LoadScene(configs.Scenes.GetConfig(ESceneId.Connecting)!.SceneName);
        var cts = new GameObject("game token");
        _gameCts = cts.AddComponent<CGameCtsProvider>();
        // Registered before EnsureExistence, which needs the template to make the project
        // container. The factory reads _gameCts, so the token component is created first.
        _world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<ProjectInstaller>().Install = c =>
            {
                c.Bind<IEventBus, CRootEventBus>().FromInstance(_bus).AsSingle();
                c.Bind<ICtsProvider>().FromInstance(_gameCts).AsSingle();
                c.Bind<List<string>>().FromInstance(_journal).AsSingle();
            };
            return root;
        });

        // The object was created while the connecting scene was loaded. Left there, it would be
        // destroyed with that scene, and the token provider with it.
        _world.Scenes.MoveToPersistentScene(cts);
        var framework = CZelkorFrameworkInvoker.EnsureExistence(_world);
        _pump.Step();

        var events = new GameObject("event system");
        var eventSystem = events.AddComponent<CEventSystem>();
        _world.Scenes.MoveToPersistentScene(events);
        _scenes = new CSceneManager(
            new CWaitingScreenProvider(), framework, new CUserProvider(), configs, eventSystem, _bus, new NoTweens(), new CLogger(new ListSink(_journal)));
        _scenes.Initialize();
        Restarts = new CRestartGameHandler(_bus, _scenes);
        // Follows the game's start: the base scene is added first, and only then is the connecting
        // scene unloaded. The wait after it lets the queued unloading finish, so the test starts
        // from a settled state.
        Await(_scenes.LoadBaseSceneAsync());
        _scenes.UnloadConnectingScene();
        _pump.StepUntil(() => !_scenes.TasksBuffer.IsRunning, 100);
    }

    private CRestartGameHandler Restarts { get; }

    [Fact]
    public void A_restart_cancels_the_game_token_destroys_the_scenes_and_reaches_the_connecting_scene_alone()
    {
        // The starting state: the base scene alone, with one child bus below the root. Without
        // this check the empty child list at the end would prove nothing.
        Assert.Equal(["Base"], _scenes.LoadedScenes.Select(s => s.Name));
        Assert.Single(_bus.ChildBuses);
        // Taken before the restart, because the provider hands out a different, uncancelled token
        // afterwards.
        var token = _gameCts.Token;
        var resets = new List<bool?>();
        // A context of another type would be recorded as null, so the expected [false] checks the
        // type of the context as well as its flag.
        _bus.Subscribe<CResetGameSignal>(s => resets.Add((s.Context as CRestartGameContext)?.IsDailyRestart));
        _journal.Clear();

        Restarts.RestartGame(new CRestartGameContext(isDailyRestart: false));

        // These checks run before any frame is stepped: cancelling the token and sending the
        // signal happen inside the RestartGame call, while the scene changes wait for later
        // frames.
        Assert.True(token.IsCancellationRequested);
        Assert.False(_gameCts.Token.IsCancellationRequested);
        Assert.Equal([false], resets);
        Assert.Empty(_journal);
        _pump.StepUntil(() => !_scenes.TasksBuffer.IsRunning, 100);

        // The old base scene must be gone before the new connecting scene is built. A log line
        // from the scene manager would also land in this list and fail the comparison.
        Assert.Equal(["base service destroyed", "connecting scene built"], _journal);
        Assert.Equal(["Connecting"], _scenes.LoadedScenes.Select(s => s.Name));
        Assert.Empty(_bus.ChildBuses);
        // Checked again after the frames have run, to catch a second signal sent during the scene
        // changes.
        Assert.Equal([false], resets);
    }

    public void Dispose()
    {
        _world.Dispose();
        // The test runner may reuse this thread, so the pump's context must not stay on it.
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    private void Await(Task task)
    {
        // Blocking on the task here would deadlock, since its continuations run only when this
        // thread steps the pump. GetResult then rethrows the task's own exception, if it has one.
        _pump.StepUntil(() => task.IsCompleted, 100);
        task.GetAwaiter().GetResult();
    }

    private sealed class BaseSceneInstaller : CInstallerScene
    {
    }

    private sealed class NoTweens : ITweensKiller
    {
        public void KillAll()
        {
        }
    }

    private sealed class ListSink(List<string> journal) : ILogSink
    {
        public void Write(ELogLevel level, string text, Exception? exception) => journal.Add($"{level}: {text}");
    }
}
