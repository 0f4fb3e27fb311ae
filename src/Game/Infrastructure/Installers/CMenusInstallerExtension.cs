using Selk.Platform.DependencyInjection;
using UI.Menus;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>The project bindings of the game's menu settings, for the project installer to call.</summary>
public static class CMenusInstallerExtension
{
    /// <summary>Binds the game's width cap of menu panels (1900, margin −40).</summary>
    public static void InstallMenuSizes(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<IMenuHorizontalMaximumSizeProvider>().To<CMenuHorizontalMaximumSizeProvider>().AsSingle();
    }
}
