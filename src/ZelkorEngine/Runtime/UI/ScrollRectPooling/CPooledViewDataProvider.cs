using System.Collections.ObjectModel;

namespace ZelkorEngine;

/// <summary>The data of a pooled list: a copy of the caller's list, so later changes reach the view only with the next <see cref="SetData{T}(IReadOnlyList{T})"/>.</summary>
public sealed class CPooledViewDataProvider : IPooledViewDataProvider
{
    private ReadOnlyCollection<IPooledViewDataItem> _view = new(new List<IPooledViewDataItem>());

    /// <summary>Replaces the data by a new list of the same references in the same order.</summary>
    public void SetData<T>(IReadOnlyList<T> list)
        where T : IPooledViewDataItem
    {
        ArgumentNullException.ThrowIfNull(list);
        var copy = new List<IPooledViewDataItem>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            copy.Add(list[i]);
        }

        _view = copy.AsReadOnly();
    }

    /// <summary>Replaces the data by a new list of the same references in the same order.</summary>
    public void SetData<T>(List<T> list)
        where T : IPooledViewDataItem
    {
        ArgumentNullException.ThrowIfNull(list);
        SetData(list.AsReadOnly());
    }

    /// <inheritdoc />
    public IReadOnlyList<IPooledViewDataItem> GetData() => _view;
}
