using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>The project bindings of a dialog test world, handed in by the world.</summary>
public sealed class DialogTestInstaller : CBaseDiInstaller
{
    public Action<Selk.Platform.DependencyInjection.DiContainer>? Bindings;

    public override void InstallBindings() => Bindings?.Invoke(Container);
}
