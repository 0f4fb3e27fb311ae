using Selk.Platform.DependencyInjection;

namespace ZelkorEngine.Tests.ZelkorFramework;

/// <summary>An installer whose bindings the test hands it.</summary>
public sealed class LambdaInstaller : CBaseDiInstaller
{
    public Action<DiContainer>? Install;

    public Action<LambdaInstaller>? Bindings;

    public override void InstallBindings()
    {
        Install?.Invoke(Container);
        Bindings?.Invoke(this);
    }
}
