using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>One pool whose template is a bundle asset, made in the initialize step.</summary>
public class CBundledPool<TType> : Behaviour, IInitializable
    where TType : Component
{
    /// <summary>The template's bundle asset.</summary>
    public IBundleLink? _prefabLink;

    /// <summary>Where the pool creates its instances; this object's own transform when empty.</summary>
    public Transform? _overrideParent;

    private CZelkorInstantiator? _zelkorInstantiator;
    private IBundleManager? _bundleManager;
    private CSimpleQuarnPool? _pool;

    private CSimpleQuarnPool Pool => _pool ?? throw new InvalidOperationException(
        $"{GetType().Name} on '{Name}' has no pool before its initialize step; use it once the lifecycle has initialized it.");

    /// <summary>Takes the instantiator and the bundle manager.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator zelkorInstantiator, IBundleManager bundleManager)
    {
        _zelkorInstantiator = zelkorInstantiator;
        _bundleManager = bundleManager;
    }

    /// <summary>Loads the template from its already loaded bundle and makes the pool.</summary>
    public void Initialize()
    {
        if (_zelkorInstantiator is null || _bundleManager is null)
        {
            throw new InvalidOperationException($"{GetType().Name} on '{Name}' has not been injected; create it in a scene or through CZelkorInstantiator.");
        }

        var link = _prefabLink ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' names no template; set its bundle link.");
        var parent = _overrideParent ?? Transform;
        var template = _bundleManager.LoadItem<TType>(link, EBundleCacheType.TemporaryCache);
        _pool = CSimpleQuarnPool.Create(_zelkorInstantiator, template, parent);
    }

    /// <summary>The template's bundle asset, so that its bundle is loaded first.</summary>
    public IEnumerable<IBundleLink?> GetBundleLinks()
    {
        yield return _prefabLink;
    }

    /// <summary>An instance.</summary>
    public TType Get() => Pool.Get<TType>();

    /// <summary>
    /// The used instances, oldest first, that pass <paramref name="predicate"/> (all when it is null), read
    /// lazily from the live list: taking or giving back while reading fails.
    /// </summary>
    public IEnumerable<TType> GetUsed(Func<TType, bool>? predicate = null)
    {
        foreach (var used in Pool.UsedObjects)
        {
            var item = used.GetComponent<TType>()!;
            if (predicate is null || predicate(item))
            {
                yield return item;
            }
        }
    }

    /// <summary>Gives <paramref name="item"/> back.</summary>
    public void Return(TType item) => Pool.Return(item);

    /// <summary>Gives the instance that <paramref name="item"/> is back.</summary>
    public void Return(GameObject item) => Pool.Return(item);
}
