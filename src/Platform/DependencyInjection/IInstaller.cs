namespace Selk.Platform.DependencyInjection;

/// <summary>Something that adds bindings to a container.</summary>
public interface IInstaller
{
    /// <summary>Adds this installer's bindings to <paramref name="container"/>.</summary>
    void InstallBindings(DiContainer container);
}
