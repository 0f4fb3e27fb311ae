using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The project bindings of the menus showcase, handed in by the scene.</summary>
public sealed class MenusShowcaseInstaller : CBaseDiInstaller
{
    public Action<Selk.Platform.DependencyInjection.DiContainer>? Bindings;

    /// <inheritdoc />
    public override void InstallBindings() => Bindings?.Invoke(Container);
}
