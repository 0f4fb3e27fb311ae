using Selk.Platform.Objects;

namespace Selk.Platform.DependencyInjection;

/// <summary>
/// The container of one template instance: <see cref="Install"/> creates it as a sub-container of a given
/// parent (without a scene name) and installs its bindings; <see cref="Run"/> then resolves its roots.
/// It never injects the instance's components; the lifecycle framework does.
/// </summary>
public sealed class ObjectContext : Behaviour
{
    /// <summary>Installers on other objects to run after those on this context's object.</summary>
    public List<InstallerComponent> Installers = [];

    private DiContainer? _container;
    private bool _running;

    /// <summary>The object's container; available once <see cref="Install"/> has started.</summary>
    public DiContainer Container =>
        _container ?? throw new InvalidOperationException($"the object context on '{Name}' has not been installed; call Install first");

    /// <summary>True once <see cref="Install"/> has been called.</summary>
    public bool IsInstalled => _container is not null;

    /// <summary>True once <see cref="Run"/> has been called.</summary>
    public bool IsRunning => _running;

    /// <summary>Creates the sub-container of <paramref name="parent"/> and installs this object's bindings into it.</summary>
    public void Install(DiContainer parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (_container is not null)
        {
            throw new InvalidOperationException($"the object context on '{Name}' has already been installed");
        }

        _container = parent.CreateSubContainer();
        ContextInstallers.Run(this, Installers, _container);
    }

    /// <summary>Resolves the sub-container's roots and marks the context started.</summary>
    public void Run()
    {
        if (_container is null)
        {
            throw new InvalidOperationException($"the object context on '{Name}' must be installed into a parent before it runs");
        }

        if (_running)
        {
            return;
        }

        _running = true;
        _container.ResolveRoots();
    }
}
