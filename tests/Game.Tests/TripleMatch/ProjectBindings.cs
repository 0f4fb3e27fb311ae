using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Game.Tests.TripleMatch;

/// <summary>The project bindings a test hands in.</summary>
internal sealed class ProjectBindings : CBaseDiInstaller
{
    public Action<DiContainer>? Install;

    public override void InstallBindings() => Install?.Invoke(Container);
}
