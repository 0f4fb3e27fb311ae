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
    /// configuration and analytics (printed to the log in debug builds and the editor), and the sign-in providers, and the stand-ins of the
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
        var analyticsLog = new CJsonLineFile(settings.AnalyticsLogPath);
        container.Bind<IAnalytics>().FromMethod(c =>
        {
            var logger = c.Resolve<ILogger>();
            IAnalytics analytics = new CFirebaseAnalytics(initialization, new CDesktopAnalytics(analyticsLog), logger, flags);
            return flags.IsDebug || flags.IsEditor ? new CAnalyticsToConsole(analytics, logger) : analytics;
        }).AsSingle();

        InstallSignIn(container, settings, loop, flags, analyticsLog);
        container.Bind<IAppsFlyer>().FromMethod(c => new CNullAppsFlyer(c.Resolve<ILogger>())).AsSingle();
        container.InstallInAppUpdate(flags);
        container.InstallNativeRateUs(flags);
        container.Bind<CCustomerIdProvider>().ToSelf().AsSingle();
        container.Bind<CAttHandler>().ToSelf().AsSingle();
    }

    // The sign-in providers and the social pictures; the desktop's social network is the OS user's local account.
    private static void InstallSignIn(DiContainer container, CDesktopServiceSettings settings, FrameLoop loop, CPlatformFlags flags, CJsonLineFile analyticsLog)
    {
        container.Bind<CFacebookAvatarProvider>().FromMethod(c => new CFacebookAvatarProvider(c.Resolve<ILogger>(), settings.SocialPictureAddress)).AsSingle();
        if (flags.IsEditor)
        {
            container.Bind<IFacebookService>().To<CMockFacebookService>().AsSingle();
        }
        else
        {
            container.Bind<IFacebookService>().FromMethod(c => new CFacebookService(
                c.Resolve<IMainThreadActionsQueue>(), c.Resolve<CFacebookAvatarProvider>(), c.Resolve<IEventBus>(),
                new CDesktopSocialAccount(settings.SocialAccountPath, analyticsLog), loop.Tasks)).AsSingle();
        }

        if (flags.IsEditor || flags.IsIosPlatform)
        {
            container.Bind<IGoogleSignIn>().To<CMockGoogleSignIn>().AsSingle();
        }
        else
        {
            container.Bind<IGoogleSignIn>().FromMethod(_ =>
            {
                var google = new CGoogleSignIn();
                google.Configure(settings.GoogleWebClientId);
                return google;
            }).AsSingle();
        }

        container.Bind<IAppleSignIn>().To<CAppleSignIn>().AsSingle();
    }
}
