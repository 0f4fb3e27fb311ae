using Selk.Platform.Objects;

namespace Selk.Platform.DependencyInjection;

/// <summary>
/// An installer placed on a scene object: the context on the same object (or one that lists it) runs
/// <see cref="InstallBindings()"/> with its container. Scene references set by the builder are its data.
/// </summary>
public abstract class InstallerComponent : Behaviour, IInstaller
{
    private DiContainer? _container;

    /// <summary>The container being installed; set when a context installs this installer.</summary>
    protected DiContainer Container =>
        _container ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' has not been installed by a context yet.");

    /// <inheritdoc/>
    public void InstallBindings(DiContainer container)
    {
        _container = container;
        InstallBindings();
    }

    /// <summary>Adds the bindings; empty unless overridden.</summary>
    public virtual void InstallBindings()
    {
    }
}
