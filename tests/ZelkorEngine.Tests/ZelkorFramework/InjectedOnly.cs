using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.ZelkorFramework;

/// <summary>A scene component with an inject method that is not a framework component.</summary>
public sealed class InjectedOnly : Behaviour
{
    public int Injections;

    [Inject]
    public void Inject(IEventBus bus) => Injections++;
}
