using Selk.Platform.DependencyInjection;
using ServiceEngine.Desktop;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.InAppUpdate;

/// <summary>The project binding of in-app updates.</summary>
public static class CInAppUpdateInstallerExtensions
{
    /// <summary>Binds <see cref="IInAppUpdate"/> once, to the store's updates over this desktop's store. The container must bind <see cref="ILogger"/> and <see cref="IEventBus"/>.</summary>
    public static void InstallInAppUpdate(this DiContainer container, CPlatformFlags flags)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<IInAppUpdate>().FromMethod(c =>
        {
            var logger = c.Resolve<ILogger>();
            return new CGoogleInAppUpdate(logger, c.Resolve<IEventBus>(), new CDesktopAppStore(logger), flags);
        }).AsSingle();
    }
}
