using Selk.Platform.DependencyInjection;
using ServiceEngine.Desktop;
using ZelkorEngine.Haptics;

namespace ServiceEngine.Haptics;

/// <summary>The project-level bindings of haptics, for the project installer to call.</summary>
public static class CHapticsInstallerExtension
{
    /// <summary>The desktop haptics service as the single <see cref="IHapticsService"/> (a device build binds its own instead) and the single <see cref="CHaptics"/> over it.</summary>
    public static void InstallHaptics(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<IHapticsService>().To<CDesktopHapticsService>().AsSingle();
        container.Bind<CHaptics>().ToSelf().AsSingle();
    }
}
