using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Entity;

/// <summary>A row of item views made from its first item child; it grows as needed and disables, never destroys, the items beyond the data.</summary>
public class CUiItemsRow<TItem, TData> : Behaviour, IConstructable, IInitializable
    where TItem : Component, IRowItem<TData>
{
    private readonly List<TItem> _items = [];
    private TItem? _template;
    private CZelkorInstantiator _instantiator = null!;

    /// <summary>The items made, in order; the template is not among them.</summary>
    public IReadOnlyList<TItem> Items => _items;

    /// <summary>Receives the instantiator.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <inheritdoc />
    public virtual void Initialize() => _template?.Disable();

    /// <inheritdoc />
    public virtual void Construct()
    {
        _items.Clear();
        _template = GetComponentInChildren<TItem>(true);
    }

    /// <summary>Shows one item per element, then disables the rest.</summary>
    public virtual void Set(TData[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        for (var j = 0; j < data.Length; j++)
            Item(j).Set(data[j]);
        for (var j = data.Length; j < _items.Count; j++)
            _items[j].Disable();
    }

    /// <summary>Disables every item.</summary>
    public void Disable()
    {
        foreach (var item in _items)
            item.Disable();
    }

    private TItem Item(int index)
    {
        var template = _template ?? throw new InvalidOperationException($"items row '{Name}' has no item template among its children");
        while (_items.Count <= index)
            _items.Add(_instantiator.Instantiate(template, Transform));
        return _items[index];
    }
}
