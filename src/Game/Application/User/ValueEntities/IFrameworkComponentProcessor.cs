using Selk.Platform.DependencyInjection;

namespace Application.User;

/// <summary>Hands an object made outside the container to the component lifecycle (construct, register, tick, initialize).</summary>
public interface IFrameworkComponentProcessor
{
    /// <summary>Carries a framework component through the lifecycle under the container's scene; leaves other objects alone.</summary>
    void TryProcessZelkorComponent(object component, DiContainer container);
}
