using Application.User;
using Infrastructure.DailyRefresh;
using Infrastructure.Loading;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Timing;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>The bindings of the scene manager, the restart and the user validator (project) and of the daily refresh (base scene).</summary>
public static class CScenesInstallerExtension
{
    /// <summary>
    /// Project singles: the waiting-screen holder, the scene manager, the restart handler and the user validator
    /// (made at once, so it hears the hit signals from the first request; it needs the build's <see cref="CPlatformFlags"/>), on <paramref name="loop"/>'s frames.
    /// </summary>
    public static void InstallScenesAndRestart(this DiContainer container, FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(loop);
        container.Bind<CWaitingScreenProvider, IWaitingScreen>().To<CWaitingScreenProvider>().AsSingle();
        container.Bind<CSceneManager>().ToSelf().AsSingle().NonLazy();
        container.Bind<IRestartGameHandler, CRestartGameHandler>().To<CRestartGameHandler>().AsSingle();
        container.Bind<IUserValidator, CUserValidator>().FromMethod(c => c.Instantiate<CUserValidator>(loop.Tasks)).AsSingle().NonLazy();
    }

    /// <summary>The daily refresh, a base-scene single made at once and ticked on <paramref name="loop"/>'s clock.</summary>
    public static void InstallDailyRefresh(this DiContainer container, FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(loop);
        container.Bind<CDailyRefresh>().FromMethod(c => c.Instantiate<CDailyRefresh>(loop.Time)).AsSingle().NonLazy();
    }
}
