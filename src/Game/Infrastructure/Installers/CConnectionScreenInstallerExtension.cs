using Application.Configs;
using Application.GameModes;
using Application.Loading;
using Infrastructure.BundleDownloader;
using Infrastructure.LazyStartupQueue;
using Infrastructure.Loading;
using Infrastructure.Messages;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Timing;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Installers;

/// <summary>The base-scene bindings of the game loader with its bundle services, the lazy start-up queue and the server messages.</summary>
public static class CConnectionScreenInstallerExtension
{
    /// <summary>
    /// The loader, made at once so it hears the hand-over; the bundle downloader with its analytics, required-bundle
    /// rules and error dialog; the background downloader, made at once, with a new pass per resolve. All run on
    /// <paramref name="loop"/>'s frames.
    /// </summary>
    public static void InstallGameLoader(this DiContainer container, FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(loop);
        container.Bind<CRequiredBundlesProvider>().ToSelf().AsSingle();
        container.Bind<CBundleDownloadAnalytics>().ToSelf().AsSingle();
        container.Bind<ITovarnBundleDownloader>().FromMethod(c => c.Instantiate<CBundleDownloader>(loop.Tasks)).AsSingle();
        container.Bind<CBundleDownloadErrorManager>().ToSelf().AsSingle().NonLazy();
        container.Bind<IGameLoader>().FromMethod(c => c.Instantiate<CGameLoader>(loop)).AsSingle().NonLazy();
        container.Bind<CRunningDownload>().FromMethod(c => c.Instantiate<CRunningDownload>(loop.Tasks)).AsTransient();
        container.Bind<CBackgroundBundleDownloader>().FromMethod(c => new CBackgroundBundleDownloader(
            c.Resolve<IGameModeManager>(), () => c.Resolve<CRunningDownload>(), c.Resolve<IEventBus>(), c.Resolve<ILogger>(), c.Resolve<CDebugConfig>()))
            .AsSingle().NonLazy();
    }

    /// <summary>The lazy start-up queue, ticked every frame, made at once.</summary>
    public static void InstallLazyStartupQueue(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<ILazyStartupQueue>().To<CLazyStartupQueue>().AsSingle().NonLazy();
    }

    /// <summary>The server messages' handler, made at once so it hears the first batch.</summary>
    public static void InstallMessages(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CMessageHandler>().ToSelf().AsSingle().NonLazy();
    }
}
