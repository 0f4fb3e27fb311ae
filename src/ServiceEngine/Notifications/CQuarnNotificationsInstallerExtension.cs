using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using ServiceEngine.Desktop;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Notifications;

/// <summary>The project bindings of local notifications.</summary>
public static class CQuarnNotificationsInstallerExtension
{
    /// <summary>
    /// Binds the component as both notification interfaces, the name parser (the id as a number when none is given)
    /// and, on first use, the dispatcher over this desktop's notification center. The container must bind
    /// <see cref="ICtsProvider"/> and <see cref="ILogger"/>.
    /// </summary>
    public static void InstallQuarnNotifications(
        this DiContainer container, CQuarnNotifications notifications, INotificationNameParser? nameParser, Color androidNotificationColor, FrameTasks tasks)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<INotificationPermissionHandler, INotifications<CQuarnNotification>>().FromInstance(notifications).AsSingle();
        if (nameParser is null)
            container.Bind<INotificationNameParser>().To<CNullNotificationNameParser>().AsSingle();
        else
            container.Bind<INotificationNameParser>().FromInstance(nameParser).AsSingle();

        container.Bind<IOsNotificationCenter>().FromMethod(c => new CDesktopNotificationCenter(c.Resolve<ILogger>(), tasks)).AsSingle();
        container.Bind<IQuarnNotificationDispatcher>().FromMethod(c => new CAndroidNotificationDispatcher(
            c.Resolve<ICtsProvider>(), androidNotificationColor, c.Resolve<ILogger>(), c.Resolve<IOsNotificationCenter>(), tasks)).AsSingle();
    }
}
