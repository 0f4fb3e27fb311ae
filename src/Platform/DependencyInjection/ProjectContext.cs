using System.Runtime.CompilerServices;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.DependencyInjection;

/// <summary>
/// The container of the whole run, one per world, made on first use from the resource template
/// <see cref="ResourcePath"/> (or a bare object when there is none) and kept in the persistent scene. Making it
/// installs its bindings only; <see cref="ResolveRoots"/> creates the non-lazy ones later. It never injects the
/// components of its own object; the lifecycle framework does.
/// </summary>
public sealed class ProjectContext : Behaviour
{
    /// <summary>The resource path of the project context's template.</summary>
    public const string ResourcePath = "ProjectContext";

    private static readonly ConditionalWeakTable<World, ProjectContext> Contexts = new();

    /// <summary>Installers on other objects to run after those on this context's object.</summary>
    public List<InstallerComponent> Installers = [];

    private DiContainer? _container;

    /// <summary>The project context of the current world, made and installed on first use.</summary>
    public static ProjectContext Instance => Get(World.RequireCurrent());

    /// <summary>The project container.</summary>
    public DiContainer Container =>
        _container ?? throw new InvalidOperationException("this project context is a template; use ProjectContext.Instance");

    /// <summary>True when <paramref name="world"/> already has its project context.</summary>
    public static bool Exists(World world) => Contexts.TryGetValue(world, out var context) && IsAlive(context);

    /// <summary>The project context of <paramref name="world"/>, made and installed on first use.</summary>
    public static ProjectContext Get(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (Contexts.TryGetValue(world, out var existing) && IsAlive(existing))
        {
            return existing;
        }

        var template = world.Resources.Load<ProjectContext>(ResourcePath);
        var context = template is null
            ? new GameObject(ResourcePath).AddComponent<ProjectContext>()
            : Instantiate(template);
        context.GameObject.Name = ResourcePath;
        world.Scenes.MoveToPersistentScene(context.GameObject);

        // Kept before installing, so an installer that asks for the project context gets this one.
        context._container = new DiContainer();
        Contexts.AddOrUpdate(world, context);
        ContextInstallers.Run(context, context.Installers, context._container);
        return context;
    }

    /// <summary>Creates the project container's non-lazy bindings (with what they need) and injects its queued objects.</summary>
    public void ResolveRoots() => Container.ResolveRoots();
}
