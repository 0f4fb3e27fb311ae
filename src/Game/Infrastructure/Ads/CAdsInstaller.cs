using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Timing;
using ServiceEngine.Ads;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Desktop;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Ads;

/// <summary>The project container's adverts over the desktop's consent platform and placeholder mediation SDK.</summary>
public static class CAdsInstaller
{
    /// <summary>
    /// Binds the consent platform, the mediation SDK, the provider (the editor's in the editor, the mediation
    /// adapter elsewhere), the input locker and the advert analytics (made at once), the mediation set-up of this
    /// platform, and <see cref="IAdsManager"/> to the manager component added to <paramref name="host"/>.
    /// </summary>
    public static void InstallAds(this DiContainer container, GameObject host, FrameLoop loop, CPlatformFlags flags, CAdsBuildSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(flags);
        var config = (settings ?? new CAdsBuildSettings()).CreateConfig(flags);
        container.Bind<CApplovinConfig, IAdsProviderInitializationData>().FromInstance(config).AsSingle();
        container.Bind<IConsentPlatform>().FromMethod(c => new CDesktopConsentPlatform(new CDesktopConsentForm(c.Resolve<ITranslation>()))).AsSingle();
        container.Bind<IMediationSdk>().FromMethod(c => new CDesktopMediationSdk(loop, new CDesktopAdScreen(c.Resolve<ITranslation>()))).AsSingle();
        if (flags.IsEditor)
        {
            container.Bind<IAdsProvider>().FromMethod(_ => new CEditorAds(loop.Tasks)).AsSingle();
        }
        else
        {
            container.Bind<IAdsProvider>().FromMethod(c => new CApplovinAdapter(
                c.Resolve<IAnalytics>(), c.Resolve<IMediationSdk>(), c.Resolve<IAppsFlyer>(), loop.Tasks, c.Resolve<ILogger>())).AsSingle();
        }

        container.Bind<CAdPlayingInputLocker>().ToSelf().AsSingle().NonLazy();
        container.Bind<CAdsAnalytics>().ToSelf().AsSingle().NonLazy();
        var manager = host.GetComponent<CAdsManager>() ?? host.AddComponent<CAdsManager>();
        container.Bind<IAdsManager>().FromInstance(manager).AsSingle().NonLazy();
    }
}
