using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Selk.EndToEnd.Server;

/// <summary>The project context's installer; the test hands it the bindings.</summary>
public sealed class ProjectInstaller : CBaseDiInstaller
{
    public Action<DiContainer>? Install;

    public override void InstallBindings() => Install?.Invoke(Container);
}
