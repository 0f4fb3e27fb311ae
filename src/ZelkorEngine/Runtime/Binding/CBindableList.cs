using System.Collections.ObjectModel;

namespace ZelkorEngine;

/// <summary>An observable list; every mutation notifies, also one that changed nothing.</summary>
public sealed class CBindableList<T> : IBindableValue<IReadOnlyList<T>>
{
    private readonly List<T> _list = new();

    /// <inheritdoc />
    public event Action<IReadOnlyList<T>>? OnValueChanged;

    /// <summary>A new read-only view over the list: whoever keeps it sees later contents.</summary>
    public IReadOnlyList<T> Value => new ReadOnlyCollection<T>(_list);

    /// <summary>Appends the item, then notifies.</summary>
    public void Add(T item)
    {
        _list.Add(item);
        Notify();
    }

    /// <summary>Removes the first equal item, if any, then notifies either way.</summary>
    public void Remove(T item)
    {
        _list.Remove(item);
        Notify();
    }

    /// <summary>Removes the item at the index, then notifies; an index out of range fails before any change.</summary>
    public void RemoveAt(int index)
    {
        _list.RemoveAt(index);
        Notify();
    }

    /// <summary>Empties the list, then notifies, also when it was empty.</summary>
    public void Clear()
    {
        _list.Clear();
        Notify();
    }

    private void Notify()
    {
        var listeners = OnValueChanged;
        listeners?.Invoke(Value);
    }
}
