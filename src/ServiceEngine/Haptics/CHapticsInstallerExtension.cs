using Selk.Platform.DependencyInjection;
using ServiceEngine.Desktop;
using ZelkorEngine.Haptics;

namespace ServiceEngine.Haptics;

/// <summary>The project-level bindings of haptics, for the project installer to call.</summary>
public static class CHapticsInstallerExtension
{
    /// <summary>The native haptics over this platform's feedback as the single <see cref="IHapticsService"/>, and the single <see cref="CHaptics"/> over it.</summary>
    public static void InstallHaptics(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<IHapticsService>().FromMethod(_ => new CNativeHaptics(new CDesktopHapticFeedback())).AsSingle();
        container.Bind<CHaptics>().ToSelf().AsSingle();
    }

    /// <summary><typeparamref name="T"/> as the single <see cref="IHapticsService"/>, and the single <see cref="CHaptics"/> over it.</summary>
    public static void InstallHaptics<T>(this DiContainer container)
        where T : class, IHapticsService
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<IHapticsService>().To<T>().AsSingle();
        container.Bind<CHaptics>().ToSelf().AsSingle();
    }
}
