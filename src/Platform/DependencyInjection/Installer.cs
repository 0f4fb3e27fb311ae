namespace Selk.Platform.DependencyInjection;

/// <summary>Base of a plain installer: override <see cref="InstallBindings()"/> and bind through <see cref="Container"/>.</summary>
public abstract class Installer : IInstaller
{
    private DiContainer? _container;

    /// <summary>The container being installed; set while <see cref="InstallBindings()"/> runs and kept afterwards.</summary>
    protected DiContainer Container =>
        _container ?? throw new InvalidOperationException($"{GetType().Name} has not been installed into a container yet.");

    /// <inheritdoc/>
    public void InstallBindings(DiContainer container)
    {
        _container = container;
        InstallBindings();
    }

    /// <summary>Adds the bindings.</summary>
    public abstract void InstallBindings();
}
