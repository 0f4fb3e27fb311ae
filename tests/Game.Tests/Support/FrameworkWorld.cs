using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Game.Tests.Support;

/// <summary>A world on a test pump with the blank scene, the project context's template and the lifecycle framework up.</summary>
internal static class FrameworkWorld
{
    /// <summary>Makes the world, resumes the test's own awaits on the pump's main thread, and returns the world with the project container.</summary>
    public static (World World, DiContainer Project) Start(TestFramePump pump)
    {
        ArgumentNullException.ThrowIfNull(pump);

        // Calls made by the test resume on the loop's main thread, as calls made in a frame do.
        SynchronizationContext.SetSynchronizationContext(pump.Loop.Context);
        var world = new World(pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            return root;
        });
        var framework = CZelkorFrameworkInvoker.EnsureExistence(world);
        pump.Step();
        return (world, framework.ProjectContainer);
    }
}
