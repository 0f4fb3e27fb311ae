using Application.Analytics;
using Selk.Platform.DependencyInjection;

namespace Infrastructure.Installers;

/// <summary>The base-scene bindings of the renovation story's analytics, for the base-scene installer to call.</summary>
public static class CRenovationAnalyticsInstallerExtension
{
    /// <summary>The cutscene sender, made at once, and the task sender, made when first injected (by the episode builder).</summary>
    public static void InstallRenovationAnalytics(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CCutsceneAnalytics>().ToSelf().AsSingle().NonLazy();
        container.Bind<CRestoreTasksAnalytics>().ToSelf().AsSingle();
    }
}
