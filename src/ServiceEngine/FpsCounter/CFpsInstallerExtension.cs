using Selk.Platform.DependencyInjection;

namespace ServiceEngine.FpsCounter;

/// <summary>The base-scene binding of the frame-rate provider, for the base-scene installer to call.</summary>
public static class CFpsInstallerExtension
{
    /// <summary>The provider placed in the base scene, as the single <see cref="IFpsProvider"/>.</summary>
    public static void InstallFpsProvider(this DiContainer container, CFpsProvider fpsProvider)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(fpsProvider);
        container.Bind<IFpsProvider>().FromInstance(fpsProvider).AsSingle();
    }
}
