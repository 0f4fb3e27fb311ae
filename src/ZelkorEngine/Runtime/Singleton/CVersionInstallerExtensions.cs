using Selk.Platform.DependencyInjection;

namespace ZelkorEngine;

/// <summary>Binds the version provider.</summary>
public static class CVersionInstallerExtensions
{
    /// <summary>Binds <see cref="IApplicationVersionProvider"/> to <see cref="CVersionProvider"/> as a single.</summary>
    public static void InstallVersionProvider(this DiContainer container) =>
        container.Bind<IApplicationVersionProvider>().To<CVersionProvider>().AsSingle();
}
