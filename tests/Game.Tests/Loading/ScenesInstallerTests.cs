/*
 * Builds a project container and a child base-scene container by hand over a SceneWorld, runs one
 * installer on each and checks what can then be resolved. In both, the bindings come first, then
 * the installer, then ResolveRoots. The signals go out last, on the bus that the world and the
 * project container share, so that they reach objects which are already listening.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.Time;
using Application.User;
using Game.Tests.User;
using Infrastructure.DailyRefresh;
using Infrastructure.Installers;
using Infrastructure.Loading;
using Selk.Platform.DependencyInjection;
using ServiceEngine.Ads;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Loading;

public sealed class ScenesInstallerTests
{
    [Fact]
    public void The_project_gets_one_manager_restart_and_listening_validator_and_the_base_scene_a_listening_daily_refresh()
    {
        using var w = new SceneWorld();
        var lifecycle = new ImmediateFramework();
        // Both containers pass their injected objects to the same lifecycle, so its Tickables can
        // be searched for an object built in the base scene.
        var project = new DiContainer { InjectedObjectCallback = (o, _) => lifecycle.Process(o) };
        project.BindInstance(w.Framework);
        project.Bind<IEventBus, CRootEventBus>().FromInstance(w.Bus).AsSingle();
        project.BindInstance(w.Users);
        project.BindInstance(w.Configs);
        project.BindInstance(w.EventSystem);
        project.BindInstance<ITweensKiller>(w);
        project.BindInstance<ILogger>(new CLogger(w.Log));
        project.BindInstance<ICtsProvider>(new ManualCtsProvider());
        project.BindInstance(CPlatformFlags.Release);
        project.InstallScenesAndRestart(w.Pump.Loop);
        project.ResolveRoots();

        // The project container is the parent, so base-scene objects can also draw on the
        // project's bindings, such as the bus.
        var baseScene = new DiContainer(project, "Base") { InjectedObjectCallback = (o, _) => lifecycle.Process(o) };
        baseScene.BindInstance<IGameModeManager>(new CGameModeManager(w.Users, w.Bus, new FakeServerTime()));
        baseScene.BindInstance<ITranslation>(new Selk.Game.Tests.Translation.KeyRecordingTranslation());
        baseScene.BindInstance<IServerTime>(new FakeServerTime());
        baseScene.BindInstance<IAdsManager>(new CNullAdsManager());
        baseScene.InstallDailyRefresh(w.Pump.Loop);
        baseScene.ResolveRoots();

        var restart = Assert.IsType<CRestartGameHandler>(project.Resolve<IRestartGameHandler>());
        // The interface and the concrete type must lead to one object, or callers would hold
        // separate restart handlers.
        Assert.Same(restart, project.Resolve<CRestartGameHandler>());
        Assert.Same(project.Resolve<CSceneManager>(), project.Resolve<CSceneManager>());
        var validator = Assert.IsType<CUserValidator>(project.Resolve<IUserValidator>());
        var refresh = baseScene.Resolve<CDailyRefresh>();
        Assert.Contains(refresh, lifecycle.Tickables);

        w.Bus.Send(new CHitDispatchedSignal());
        w.Bus.Send(new CPauseDailyRefreshSignal(new CLockObject("installer test")));
        Assert.True(validator.IsPaused);
        Assert.True(refresh.IsHeld);
    }
}
