using Application.Tutorial;
using Selk.Platform.DependencyInjection;

namespace Infrastructure.Installers;

/// <summary>The tutorial bindings of a puzzle-mode scene, for its installer to call.</summary>
public static class CTutorialInstallerExtension
{
    /// <summary>Binds the pointer-target factory over the scene's camera provider.</summary>
    public static void InstallTutorialTargets(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<ITutorialTargetsFactory>().To<CTutorialTargetsFactory>().AsSingle();
    }
}
