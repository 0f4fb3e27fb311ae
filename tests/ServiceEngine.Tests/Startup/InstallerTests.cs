/*
 * Installs the platform services into a container under three combinations of the debug and editor
 * flags and checks which implementation each interface resolves to. The test binds the logger, the
 * event bus and the main-thread queue itself, then lets InstallPlatformServices add the rest from
 * the rig's settings, application, loop and flags. After the type checks it calls several services
 * once, so a binding that resolves but fails in use also fails the test.
 */
using Selk.Platform.DependencyInjection;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Att;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.Facebook;
using ServiceEngine.InAppUpdate;
using ServiceEngine.Messaging;
using ServiceEngine.RemoteConfig;
using ServiceEngine.RemoteDatabase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Tests.Startup;

public sealed class InstallerTests
{
    [Theory]
    [InlineData(false, false, typeof(CFirebaseAnalytics))]
    [InlineData(true, false, typeof(CAnalyticsToConsole))]
    [InlineData(false, true, typeof(CAnalyticsToConsole))]
    public void Analytics_is_printed_to_the_log_in_debug_builds_and_the_editor_and_every_start_up_call_has_a_service(bool debug, bool editor, Type analytics)
    {
        using var rig = new ServiceRig(CPlatformFlags.Release with { IsDebug = debug, IsEditor = editor });
        var container = new DiContainer();
        container.Bind<ILogger>().FromInstance(rig.Logger).AsSingle();
        container.Bind<IEventBus>().FromInstance(new CRootEventBus()).AsSingle();
        container.Bind<IMainThreadActionsQueue>().FromInstance(new CTickableMainThreadActionsQueue(rig.Logger)).AsSingle();
        container.InstallPlatformServices(rig.Settings, rig.Application, rig.Pump.Loop, rig.Flags);

        Assert.IsType(analytics, container.Resolve<IAnalytics>());
        // A second resolve must return the same object, so callers share one analytics service and
        // its state.
        Assert.Same(container.Resolve<IAnalytics>(), container.Resolve<IAnalytics>());
        Assert.IsType<CFirebaseCrashlytics>(container.Resolve<ICrashlytics>());
        Assert.IsType<CFirebaseDatabase>(container.Resolve<IRemoteDatabase>());
        Assert.IsType<CFirebaseMessaging>(container.Resolve<IMessaging>());
        Assert.IsType<CFirebaseRemoteConfig>(container.Resolve<IRemoteConfig>());

        // No frame is stepped here, so the update task must already be complete on return; the
        // tracking request below may take frames, which rig.Finish supplies.
        Assert.True(container.Resolve<IInAppUpdate>().TryFlexibleUpdateAsync().IsCompletedSuccessfully);
        Assert.Equal(AuthorizationTrackingStatus.NotDetermined, rig.Finish(container.Resolve<CAttHandler>().TryShowRequest()));
        container.Resolve<IFacebookService>().Initialize();
        container.Resolve<CCustomerIdProvider>().SetCustomerId("public-7");
        container.Resolve<IAppsFlyer>().Initialize(container.Resolve<CCustomerIdProvider>().CustomerId);
        // These two depend on the editor flag alone: the row (true, false) gets console analytics
        // but still the real Facebook and Google services.
        Assert.IsType(editor ? typeof(CMockFacebookService) : typeof(CFacebookService), container.Resolve<IFacebookService>());
        Assert.IsType(editor ? typeof(CMockGoogleSignIn) : typeof(CGoogleSignIn), container.Resolve<IGoogleSignIn>());
        Assert.IsType<CAppleSignIn>(container.Resolve<IAppleSignIn>());
    }
}
