using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// Drives a pooled list: at each update it recycles the views whose data left, sizes the content, and makes and
/// places the views of the visible data items. The data snapshot lives in an array that grows and is reused.
/// </summary>
public class CPooledViewUpdater : Behaviour
{
    private readonly CPooledViewDataSnapshot _snapshot = new();

    /// <summary>The list's data.</summary>
    public IPooledViewDataProvider? DataProvider { get; private set; }

    /// <summary>The item provider found on this object or below.</summary>
    public IPooledViewItemProvider? ItemProvider { get; private set; }

    /// <summary>The visibility checker found on this object or below.</summary>
    public IPooledViewVisibilityChecker? VisibilityChecker { get; private set; }

    /// <summary>The content-size setter found on this object or below.</summary>
    public IPooledViewContentSizeSetter? ContentSizeSetter { get; private set; }

    /// <summary>The layout found on this object or below.</summary>
    public IPooledViewPositionProvider? PositionProvider { get; private set; }

    /// <summary>Empty when set up correctly, otherwise the first missing part.</summary>
    public string ValidationText =>
        GetComponentInChildren<IPooledViewItemProvider>() is null ? "Missing IPooledViewItemProvider in hierararchy"
        : GetComponentInChildren<IPooledViewVisibilityChecker>() is null ? "Missing IPooledViewVisibilityChecker in hierararchy"
        : GetComponentInChildren<IPooledViewContentSizeSetter>() is null ? "Missing IPooledViewContentSizeSetter in hierararchy"
        : GetComponentInChildren<IPooledViewPositionProvider>() is null ? "Missing IPooledViewPositionProvider in hierarchy"
        : string.Empty;

    /// <summary>Sets the data and finds the list's parts; for lists that do not scroll.</summary>
    public void Init(IPooledViewDataProvider? dataProvider)
    {
        SetDataProvider(dataProvider);
        InitComponents();
    }

    /// <summary>Stores the data provider.</summary>
    public void SetDataProvider(IPooledViewDataProvider? dataProvider)
    {
        if (dataProvider is null)
        {
            GameObject.World.Log.Error("dataProvider is null");
        }

        DataProvider = dataProvider;
    }

    /// <summary>Finds the item provider, visibility checker, content-size setter and layout, and gives the data to the setter.</summary>
    public void InitComponents()
    {
        var log = GameObject.World.Log;
        ItemProvider = GetComponentInChildren<IPooledViewItemProvider>();
        if (ItemProvider is null)
        {
            log.Error("Missing IPooledViewItemProvider in CPooledViewUpdater hierararchy");
        }

        VisibilityChecker = GetComponentInChildren<IPooledViewVisibilityChecker>();
        if (VisibilityChecker is null)
        {
            log.Error("Missing IPooledViewVisibilityChecker in CPooledViewUpdater hierararchy");
        }

        ContentSizeSetter = GetComponentInChildren<IPooledViewContentSizeSetter>();
        if (ContentSizeSetter is null)
        {
            log.Error("Missing IPooledViewContentSizeSetter in CPooledViewUpdater hierararchy");
        }

        PositionProvider = GetComponentInChildren<IPooledViewPositionProvider>();
        if (PositionProvider is null)
        {
            log.Error("Missing IPooledViewPositionProvider in CPooledViewItemProvider hierararchy");
        }

        ContentSizeSetter?.SetDataProvider(DataProvider);
    }

    /// <summary>Updates the list.</summary>
    public virtual void UpdateView() => UpdateItems(placeViews: true);

    /// <summary>Ends every running recycle at once.</summary>
    public void ForceInstantRecycle() => ItemProvider?.ForceInstantRecycle();

    /// <summary>The first used view that is a <typeparamref name="T"/> and matches, or null.</summary>
    public T? FirstItemWhere<T>(Func<T, bool> match)
        where T : class => ItemProvider?.FirstItemWhere(match);

    /// <summary>The data of the last update, in display order.</summary>
    protected ReadOnlySpan<IPooledViewDataItem> Snapshot => _snapshot.Items;

    /// <summary>The update: recycle what left, size the content, make (and with <paramref name="placeViews"/> place) what is visible.</summary>
    protected void UpdateItems(bool placeViews)
    {
        var items = _snapshot.Take(DataProvider);
        var provider = ItemProvider;
        if (provider is null)
        {
            return;
        }

        provider.DestroyUnneeded(items);
        ContentSizeSetter?.SetContentSize();
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (VisibilityChecker?.ShouldBeVisible(i, items, default) ?? true)
            {
                var view = provider.MakeItem(i, item);
                if (placeViews && PositionProvider is not null)
                {
                    view.SetPosition(PositionProvider.GetLocalPivotPosition(i, items));
                }
            }
            else
            {
                provider.DestroyItem(item);
            }
        }
    }
}
