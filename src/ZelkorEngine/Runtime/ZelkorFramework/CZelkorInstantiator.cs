using Selk.Platform.Assets;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The one way to create objects from templates at run time: clones the template, installs the clone's own
/// object context if it has one, and opens a template scope so that its framework components are injected,
/// constructed and initialized. One is bound in each container level; its container is the default of every call.
/// </summary>
public sealed class CZelkorInstantiator
{
    private readonly List<ObjectContext> _tempComponents;
    private readonly IBundleManager _bundleManagerBase;
    private readonly CZelkorFramework _zelkorFramework;
    private readonly DiContainer _diContainer;

    /// <summary>Creates the instantiator of <paramref name="container"/>.</summary>
    public CZelkorInstantiator(CZelkorFramework framework, IBundleManager bundleManager, DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(framework);
        ArgumentNullException.ThrowIfNull(bundleManager);
        ArgumentNullException.ThrowIfNull(container);
        _tempComponents = [];
        _zelkorFramework = framework;
        _bundleManagerBase = bundleManager;
        _diContainer = container;
    }

    /// <summary>Clones a scene-object template under <paramref name="parent"/> and carries it through the lifecycle.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent, DiContainer? container = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var clone = EngineObject.Instantiate(template, parent);
        PostprocessNewInstance(clone, container);
        return clone;
    }

    /// <summary>Clones a component's object under <paramref name="parent"/> and returns the cloned component.</summary>
    public T Instantiate<T>(T template, Transform? parent, DiContainer? container = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        var clone = EngineObject.Instantiate(template, parent);
        PostprocessNewInstance(clone.GameObject, container);
        return clone;
    }

    /// <summary>Loads a component template from a bundle and clones it as <see cref="Instantiate{T}(T, Transform?, DiContainer?)"/>; the bundle manager's failure passes on before anything is cloned.</summary>
    public T Instantiate<T>(IBundleLink bundleLink, Transform? parent, EBundleCacheType cacheType, DiContainer? container = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(bundleLink);
        var template = _bundleManagerBase.LoadItem<T>(bundleLink, cacheType)
            ?? throw new InvalidOperationException($"Can't find asset {typeof(T).Name} at {bundleLink.AssetPath}");
        return Instantiate(template, parent, container);
    }

    /// <summary>Copies a settings asset, injects the copy and returns it.</summary>
    public T Instantiate<T>(T asset, DiContainer? container = null)
        where T : SettingsAsset
    {
        ArgumentNullException.ThrowIfNull(asset);
        var copy = EngineObject.Instantiate(asset);
        PostprocessNewInstance(copy, container);
        return copy;
    }

    /// <summary>Installs the instance's object context, if any, injects a settings asset, then opens the template scope.</summary>
    public void PostprocessNewInstance(EngineObject obj, DiContainer? container)
    {
        ArgumentNullException.ThrowIfNull(obj);
        container ??= _diContainer;
        if (obj is GameObject instance)
        {
            instance.GetComponents(_tempComponents);
            try
            {
                if (_tempComponents.Count > 0)
                {
                    var context = _tempComponents[0];
                    context.Install(container);
                    _zelkorFramework.Attach(context.Container);
                    context.Run();
                    container = context.Container;
                }
            }
            finally
            {
                _tempComponents.Clear();
            }
        }
        else if (obj is SettingsAsset)
        {
            container.Inject(obj);
        }

        _zelkorFramework.InjectNewObjectInstance(obj, container);
    }
}
