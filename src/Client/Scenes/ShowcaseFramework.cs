using Application.User;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>Runs the initialize step of every object a showcase's user container makes, at once.</summary>
internal sealed class ShowcaseFramework : IFrameworkComponentProcessor
{
    public void TryProcessZelkorComponent(object component, DiContainer container) => Process(component);

    public void Process(object component)
    {
        if (component is IInitializable initializable)
            initializable.Initialize();
    }
}
