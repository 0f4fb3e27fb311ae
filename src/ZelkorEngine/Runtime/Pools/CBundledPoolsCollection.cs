using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A pools collection whose templates are bundle assets, listed by id in its table.</summary>
public abstract class CBundledPoolsCollection<TEnum, TType> : CBasePoolsCollection<TEnum, TType>
    where TEnum : notnull
    where TType : Component
{
    /// <summary>The table of ids and their templates' bundle assets.</summary>
    public CPoolId<TEnum>[] _assetsDb = [];

    private IBundleManager? _bundleManager;

    private IBundleManager BundleManager => _bundleManager ?? throw new InvalidOperationException(
        $"{GetType().Name} on '{Name}' has not been injected; create it in a scene or through CZelkorInstantiator.");

    /// <summary>Takes the bundle manager.</summary>
    [Inject]
    public void Inject(IBundleManager bundleManager) => _bundleManager = bundleManager;

    /// <summary>The bundle asset of every row, in table order, so that their bundles are loaded first.</summary>
    public virtual IEnumerable<IBundleLink?> GetBundleLinks()
    {
        for (var i = 0; i < _assetsDb.Length; i++)
        {
            yield return _assetsDb[i].BundleLink;
        }
    }

    /// <summary>Registers a pool for <paramref name="id"/> from the asset of <paramref name="bundleLink"/> when the id has none; otherwise loads nothing.</summary>
    public void TryCreatePool(TEnum id, IBundleLink bundleLink)
    {
        ArgumentNullException.ThrowIfNull(bundleLink);
        if (Pools.ContainsKey(id))
        {
            return;
        }

        var template = BundleManager.LoadItem<TType>(bundleLink, EBundleCacheType.TemporaryCache);
        Pools.Add(id, CSimpleQuarnPool.Create(ZelkorInstantiator, template, DefaultParent));
    }

    /// <inheritdoc />
    protected override TType GetPrefab(TEnum id)
    {
        var comparer = EqualityComparer<TEnum>.Default;
        for (var i = 0; i < _assetsDb.Length; i++)
        {
            if (comparer.Equals(_assetsDb[i].Id, id))
            {
                var link = _assetsDb[i].BundleLink ?? throw new InvalidOperationException(
                    $"The row of {id} in {GetType().Name} on '{Name}' names no bundle asset; set its link.");
                return BundleManager.LoadItem<TType>(link, EBundleCacheType.TemporaryCache)
                    ?? throw new InvalidOperationException($"Can't find asset {typeof(TType).Name} at {link.AssetPath}");
            }
        }

        throw UnknownId(id);
    }
}
