using Selk.Platform.Objects;

namespace Selk.Platform.DependencyInjection;

/// <summary>
/// The container of one scene. It does nothing by itself when the scene loads: <see cref="Run"/> makes sure
/// the project context exists and installs the scene's bindings under it; <see cref="Resolve"/> then creates
/// the non-lazy bindings. It never injects the scene's components; the lifecycle framework does.
/// </summary>
public sealed class SceneContext : Behaviour
{
    /// <summary>Installers on other objects to run after those on this context's object.</summary>
    public List<InstallerComponent> Installers = [];

    private DiContainer? _container;
    private bool _resolved;

    /// <summary>The scene's container; available once <see cref="Run"/> has started.</summary>
    public DiContainer Container =>
        _container ?? throw new InvalidOperationException($"the scene context of '{GameObject.Scene.Name}' has not been run; call Run first");

    /// <summary>True once <see cref="Run"/> has been called.</summary>
    public bool HasRun => _container is not null;

    /// <summary>True once <see cref="Resolve"/> has been called.</summary>
    public bool IsResolved => _resolved;

    /// <summary>Makes sure the project context exists, creates this scene's container under it (carrying the scene's name) and installs the bindings.</summary>
    public void Run()
    {
        if (_container is not null)
        {
            throw new InvalidOperationException($"the scene context of '{GameObject.Scene.Name}' has already been run");
        }

        var project = ProjectContext.Get(GameObject.World);
        _container = new DiContainer(project.Container, GameObject.Scene.Name);
        ContextInstallers.Run(this, Installers, _container);
    }

    /// <summary>Creates the scene container's non-lazy bindings (with what they need) and injects its queued objects.</summary>
    public void Resolve()
    {
        if (_container is null)
        {
            throw new InvalidOperationException($"the scene context of '{GameObject.Scene.Name}' must be run before it is resolved");
        }

        _resolved = true;
        _container.ResolveRoots();
    }
}
