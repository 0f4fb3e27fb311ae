using Application.User;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Infrastructure.ZelkorFramework;

/// <summary>Hands the objects the user model builds itself to the one framework object of the run.</summary>
public sealed class CFrameworkComponentProcessor : IFrameworkComponentProcessor
{
    private readonly CZelkorFramework _framework;

    public CFrameworkComponentProcessor(CZelkorFramework framework)
    {
        _framework = framework;
    }

    public void TryProcessZelkorComponent(object component, DiContainer container) =>
        _framework.TryProcessZelkorComponent(component, container);
}
