using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// Creates the item views of a pooled list from one template, as its own children, and moves each between three
/// places: free (last in, first out), used by a data item, or recycling for a data item. Views are never destroyed.
/// </summary>
public partial class CPooledViewItemProvider : Behaviour, IPooledViewItemProvider, IConstructable
{
    /// <summary>The message of a recycle that completes after it was cancelled.</summary>
    public const string LateCompletionMessage = "CancelRecycle was called, but Recycle completed anyway";

    private readonly List<CPooledViewObjectWithParts> _free = [];
    private readonly Dictionary<IPooledViewDataItem, CPooledViewObjectWithParts> _used = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<IPooledViewDataItem, CPooledViewObjectWithParts> _recycling = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<IPooledViewDataItem> _needed = new(ReferenceEqualityComparer.Instance);
    private IPooledViewDataItem[] _unneeded = new IPooledViewDataItem[16];
    private CZelkorInstantiator? _instantiator;
    private DiContainer? _container;

    /// <summary>The template the item views are cloned from, set on the template of the list.</summary>
    public GameObject? Template { get; set; }

    /// <summary>The used views by data item.</summary>
    public IReadOnlyDictionary<IPooledViewDataItem, CPooledViewObjectWithParts> UsedItems => _used;

    /// <summary>The free views, the next one taken last.</summary>
    public IReadOnlyList<CPooledViewObjectWithParts> FreeItems => _free;

    /// <summary>The views playing their recycle, by data item.</summary>
    public IReadOnlyDictionary<IPooledViewDataItem, CPooledViewObjectWithParts> RecyclingItems => _recycling;

    /// <summary>Empty when set up correctly, otherwise what is wrong.</summary>
    public string ValidationText => Template is null
        ? "Missing template for pooled objects"
        : Template.GetComponent<IPooledViewObject>() is null ? "Pooled objects must implement IPooledViewObject" : string.Empty;

    /// <summary>Receives the instantiator and the container the views are made with.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator instantiator, DiContainer container)
    {
        _instantiator = instantiator;
        _container = container;
    }

    /// <summary>Checks the template.</summary>
    public void Construct()
    {
        if (Template is null)
        {
            throw new InvalidOperationException("Missing template for pooled objects");
        }

        if (Template.GetComponent<IPooledViewObject>() is null)
        {
            throw new InvalidOperationException("Prefab " + Template.Name + " does not implement IPooledViewObject");
        }
    }

    /// <inheritdoc />
    public IPooledViewObject MakeItem(int index, IPooledViewDataItem dataItem)
    {
        ArgumentNullException.ThrowIfNull(dataItem);
        if (_used.TryGetValue(dataItem, out var used))
        {
            used.DataIndex = index;
            return used.Object;
        }

        if (_recycling.Remove(dataItem, out var recycling))
        {
            recycling.RecyclingFor = null;
            recycling.Object.CancelRecycle();
            _used.Add(dataItem, recycling);
            recycling.DataIndex = index;
            return recycling.Object;
        }

        CPooledViewObjectWithParts record;
        if (_free.Count > 0)
        {
            record = _free[^1];
            _free.RemoveAt(_free.Count - 1);
        }
        else
        {
            record = Create();
        }

        _used.Add(dataItem, record);
        record.DataIndex = index;
        record.Object.Use(dataItem);
        for (var i = 0; i < record.Parts.Count; i++)
        {
            record.Parts[i].OnPoolUse();
        }

        return record.Object;
    }

    /// <inheritdoc />
    public void DestroyItem(IPooledViewDataItem dataItem)
    {
        ArgumentNullException.ThrowIfNull(dataItem);
        if (!_used.Remove(dataItem, out var record))
        {
            return;
        }

        for (var i = 0; i < record.Parts.Count; i++)
        {
            record.Parts[i].OnPoolRecycle(null);
        }

        record.RecyclingFor = dataItem;
        _recycling.Add(dataItem, record);
        record.Object.Recycle(record.RecycleCompleted);
    }

    /// <inheritdoc />
    public void DestroyUnneeded(ReadOnlySpan<IPooledViewDataItem> needed)
    {
        _needed.Clear();
        foreach (var item in needed)
        {
            _needed.Add(item);
        }

        var count = 0;
        foreach (var pair in _used)
        {
            if (!_needed.Contains(pair.Key))
            {
                if (count == _unneeded.Length)
                {
                    Array.Resize(ref _unneeded, _unneeded.Length * 2);
                }

                _unneeded[count++] = pair.Key;
            }
        }

        _needed.Clear();
        for (var i = 0; i < count; i++)
        {
            DestroyItem(_unneeded[i]);
            _unneeded[i] = null!;
        }
    }

    /// <inheritdoc />
    public IPooledViewObject? ItemAtIndex(int index)
    {
        foreach (var pair in _used)
        {
            if (pair.Value.DataIndex == index)
            {
                return pair.Value.Object;
            }
        }

        return null;
    }

    /// <inheritdoc />
    public T? FirstItemWhere<T>(Func<T, bool> match)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(match);
        foreach (var pair in _used)
        {
            if (pair.Value.Object is T view && match(view))
            {
                return view;
            }
        }

        return null;
    }

    /// <inheritdoc />
    public IPooledViewObject? ObjectWithData(IPooledViewDataItem dataItem) =>
        dataItem is not null && _used.TryGetValue(dataItem, out var record) ? record.Object : null;

    /// <inheritdoc />
    public void ForceInstantRecycle()
    {
        while (_recycling.Count > 0)
        {
            CPooledViewObjectWithParts? record = null;
            foreach (var pair in _recycling)
            {
                record = pair.Value;
                break;
            }

            record!.Object.ForceInstantRecycle();
            ReturnToPool(record);
        }
    }

    private CPooledViewObjectWithParts Create()
    {
        if (_instantiator is null)
        {
            throw new InvalidOperationException($"item provider '{Name}' makes views before it was injected");
        }

        var clone = _instantiator.Instantiate(Template!, Transform, _container);
        var view = clone.GetComponent<IPooledViewObject>()!;
        var parts = new List<IPooledViewObjectPart>();
        clone.GetComponentsInChildren(false, parts);
        return new CPooledViewObjectWithParts(view, parts, ReturnToPool);
    }

    private void ReturnToPool(CPooledViewObjectWithParts record)
    {
        // A view whose recycle was cancelled is used again; its late completion is a fault of the view.
        if (record.RecyclingFor is not { } dataItem || !_recycling.Remove(dataItem))
        {
            throw new InvalidOperationException(LateCompletionMessage);
        }

        record.RecyclingFor = null;
        _free.Add(record);
    }
}
