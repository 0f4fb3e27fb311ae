using Selk.Platform.DependencyInjection;

namespace ZelkorEngine.Tests.ZelkorFramework;

/// <summary>A probe whose injection asks for something nobody binds.</summary>
public sealed class FailingInjection : Probe
{
    [Inject]
    public void NeedsMissing(IDisposable missing)
    {
    }
}
