using Infrastructure.Startup;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Infrastructure.Installers;

/// <summary>The "ProjectContext" object built in code: the context with the project installer and the infrastructure installer.</summary>
public static class CProjectContextTemplate
{
    /// <summary>
    /// Runs the application's load hook (before the first scene) and registers the project context of
    /// <paramref name="world"/>, made on first use with <paramref name="setup"/>.
    /// </summary>
    public static void Register(World world, CProjectContextSetup setup)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(setup);
        CDebugUserDeletionHandler.OnBeforeSceneLoadRuntimeMethod(setup.ServerConfig, setup.Flags, setup.ClearBundleCache);
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject(ProjectContext.ResourcePath);
            root.AddComponent<ProjectContext>();
            root.AddComponent<CProjectInstaller>().Setup = setup;
            root.AddComponent<CProjectInfrastructureInstaller>().Setup = setup;
            return root;
        });
    }
}
