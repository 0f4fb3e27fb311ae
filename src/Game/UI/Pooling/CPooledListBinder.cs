using ZelkorEngine;

namespace UI.Pooling;

/// <summary>Hands a bound list to a pooled list and updates the list's views on every change.</summary>
public abstract class CPooledListBinder<T> : CBaseBinder<IReadOnlyList<T>>
    where T : IPooledViewDataItem
{
    private CPooledViewUpdater? _viewUpdater;
    private CPooledViewDataProvider? _dataProvider;

    /// <summary>The list's driver, or null before <see cref="Init"/>.</summary>
    protected CPooledViewUpdater? ViewUpdater => _viewUpdater;

    /// <summary>Creates the data provider and hands it to <paramref name="viewUpdater"/>.</summary>
    public void Init(CPooledViewUpdater viewUpdater)
    {
        ArgumentNullException.ThrowIfNull(viewUpdater);
        _viewUpdater = viewUpdater;
        _dataProvider = new CPooledViewDataProvider();
        viewUpdater.Init(_dataProvider);
    }

    /// <inheritdoc />
    public override void SetValue(IReadOnlyList<T> value)
    {
        _value = value;
        if (_dataProvider is null || _viewUpdater is null)
            return;
        _dataProvider.SetData(value);
        _viewUpdater.UpdateView();
    }

    /// <summary>The data items the list shows now.</summary>
    public IReadOnlyList<IPooledViewDataItem> GetData() => _dataProvider?.GetData() ?? [];
}
