using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Timing;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Att;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.Desktop;
using ServiceEngine.Facebook;
using ServiceEngine.Firebase;
using ServiceEngine.InAppUpdate;
using ServiceEngine.Messaging;
using ServiceEngine.NativeRateUs;
using ServiceEngine.RemoteConfig;
using ServiceEngine.RemoteDatabase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine;

/// <summary>Binds the platform services of the project container over their desktop adapters.</summary>
public static class CPlatformServicesInstaller
{
    /// <summary>
    /// Binds the shared platform check, the crash reporter, the remote database, push messaging, the remote
    /// configuration and analytics (printed to the log in debug builds and the editor), and the stand-ins of the
    /// services the start-up calls that the desktop lacks (the attribution service writes advert revenue to the log). The container must already bind <see cref="ILogger"/>.
    /// </summary>
    public static void InstallPlatformServices(
        this DiContainer container, CDesktopServiceSettings settings, ApplicationInfo application, FrameLoop loop, CPlatformFlags flags)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var tasks = loop.Tasks;
        var initialization = new CFirebaseInitialization(new CDesktopDependencyChecker(settings.DataFolder, tasks), tasks);
        container.Bind<CFirebaseInitialization>().FromInstance(initialization).AsSingle();
        container.Bind<CPlatformFlags>().FromInstance(flags).AsSingle();

        container.Bind<ICrashlytics, CFirebaseCrashlytics>().FromMethod(_ => new CFirebaseCrashlytics(
            initialization, new CDesktopCrashlytics(new CJsonLineFile(settings.CrashLogPath)), application, loop, flags)).AsSingle();
        container.Bind<IRemoteDatabase>().FromMethod(c => new CFirebaseDatabase(
            initialization, new CDesktopRemoteDatabase(settings.ClientFolder, settings.DataFolder), tasks, c.Resolve<ILogger>())).AsSingle();
        container.Bind<IMessaging>().FromMethod(c => new CFirebaseMessaging(initialization, new CDesktopMessaging(), c.Resolve<ILogger>(), flags)).AsSingle();
        container.Bind<IRemoteConfig, CFirebaseRemoteConfig>().FromMethod(c => new CFirebaseRemoteConfig(
            c.Resolve<ILogger>(), initialization, new CDesktopRemoteConfig(settings.ClientFolder, settings.DataFolder, settings.RemoteConfigAddress), tasks, flags)).AsSingle();
        container.Bind<IAnalytics>().FromMethod(c =>
        {
            var logger = c.Resolve<ILogger>();
            IAnalytics analytics = new CFirebaseAnalytics(initialization, new CDesktopAnalytics(new CJsonLineFile(settings.AnalyticsLogPath)), logger, flags);
            return flags.IsDebug || flags.IsEditor ? new CAnalyticsToConsole(analytics, logger) : analytics;
        }).AsSingle();

        container.Bind<IAuthService>().To<CStoredAuthService>().AsSingle();
        container.Bind<IFacebookService>().To<CNullFacebookService>().AsSingle();
        container.Bind<IAppsFlyer>().FromMethod(c => new CNullAppsFlyer(c.Resolve<ILogger>())).AsSingle();
        container.InstallInAppUpdate(flags);
        container.InstallNativeRateUs(flags);
        container.Bind<CCustomerIdProvider>().ToSelf().AsSingle();
        container.Bind<CAttHandler>().ToSelf().AsSingle();
    }
}
