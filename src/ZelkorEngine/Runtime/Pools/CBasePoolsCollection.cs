using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// Keeps one pool per id, each made at the first use of its id from that id's template; game code asks for an
/// instance by id and gives it back by id or by the instance alone.
/// </summary>
public abstract class CBasePoolsCollection<TEnum, TType> : Behaviour, IConstructable
    where TEnum : notnull
    where TType : Component
{
    /// <summary>Where the pools create their instances; the collection's own transform when empty.</summary>
    public Transform? _overrideParent;

    private CZelkorInstantiator? _zelkorInstantiator;
    private Transform? _defaultParent;

    /// <summary>The registered pools by id.</summary>
    protected Dictionary<TEnum, CSimpleQuarnPool> Pools { get; } = [];

    /// <summary>The instantiator every pool creates through.</summary>
    protected CZelkorInstantiator ZelkorInstantiator => _zelkorInstantiator ?? throw new InvalidOperationException(
        $"{GetType().Name} on '{Name}' has not been injected; create it in a scene or through CZelkorInstantiator.");

    /// <summary>The transform under which every pool creates instances; set by the construct step.</summary>
    protected Transform DefaultParent => _defaultParent ?? throw new InvalidOperationException(
        $"{GetType().Name} on '{Name}' has no pools before its construct step; use it once the lifecycle has constructed it.");

    /// <summary>Takes the instantiator.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator zelkorInstantiator) => _zelkorInstantiator = zelkorInstantiator;

    /// <summary>Picks the parent of new instances.</summary>
    public virtual void Construct() => _defaultParent = _overrideParent ?? Transform;

    /// <summary>An instance of <paramref name="id"/>.</summary>
    public virtual TType Get(TEnum id) => GetOrCreatePool(id).Get<TType>();

    /// <summary>The <typeparamref name="TComponent"/> of an instance of <paramref name="id"/>, which it must have.</summary>
    public TComponent Get<TComponent>(TEnum id)
        where TComponent : class
    {
        var item = Get(id);
        return item.GetComponent<TComponent>() ?? throw new InvalidOperationException(
            $"The pooled object '{item.Name}' of {id} has no {typeof(TComponent).Name}; ask for a component its template carries.");
    }

    /// <summary>Gives <paramref name="item"/> to the pool of <paramref name="id"/>, making that pool first when there is none.</summary>
    public void Return(TEnum id, TType item) => GetOrCreatePool(id).Return(item);

    /// <summary>Gives <paramref name="item"/> back to the pool that created it, whatever its id.</summary>
    public void Return(TType item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var pooled = item.GetComponent<CPooledObject>() ?? throw new InvalidOperationException(
            $"'{item.Name}' has no CPooledObject, so it has no pool to go back to; give back only instances taken from a pool.");
        pooled.ReturnToPool();
    }

    /// <summary>Gives the <typeparamref name="TType"/> of <paramref name="item"/> to the pool of <paramref name="id"/>.</summary>
    public void Return(TEnum id, GameObject item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Return(id, item.GetComponent<TType>() ?? throw new InvalidOperationException(
            $"'{item.Name}' has no {typeof(TType).Name}, so the pool of {id} cannot take it."));
    }

    /// <summary>The pool of <paramref name="id"/>, made from the id's template and registered when there is none yet.</summary>
    public CSimpleQuarnPool GetOrCreatePool(TEnum id)
    {
        if (!Pools.TryGetValue(id, out var pool))
        {
            pool = CSimpleQuarnPool.Create(ZelkorInstantiator, GetPrefab(id), DefaultParent);
            Pools.Add(id, pool);
        }

        return pool;
    }

    /// <summary>Registers a pool of <paramref name="template"/> for <paramref name="id"/> when the id has none; otherwise does nothing.</summary>
    public void TryCreatePool(TEnum id, TType template)
    {
        if (!Pools.ContainsKey(id))
        {
            Pools.Add(id, CSimpleQuarnPool.Create(ZelkorInstantiator, template, DefaultParent));
        }
    }

    /// <summary>A new pool of the id's template, not registered.</summary>
    public CSimpleQuarnPool CreateNewPool(TEnum id) => CSimpleQuarnPool.Create(ZelkorInstantiator, GetPrefab(id), DefaultParent);

    /// <summary>The template of <paramref name="id"/>; an id without one is an error.</summary>
    protected abstract TType GetPrefab(TEnum id);

    /// <summary>The error for an id that the table does not list.</summary>
    protected InvalidOperationException UnknownId(TEnum id) =>
        new($"{GetType().Name} on '{Name}' has no template for {id}; add a row for it to the collection's table.");
}
