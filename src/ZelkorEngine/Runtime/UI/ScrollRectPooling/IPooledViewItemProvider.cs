namespace ZelkorEngine;

/// <summary>Creates, reuses and recycles the item views of a pooled list.</summary>
public interface IPooledViewItemProvider
{
    /// <summary>The view of <paramref name="dataItem"/> at <paramref name="index"/>: its present one, one recycling for it, a free one or a new one.</summary>
    IPooledViewObject MakeItem(int index, IPooledViewDataItem dataItem);

    /// <summary>Starts recycling the used view of <paramref name="dataItem"/>, if it has one.</summary>
    void DestroyItem(IPooledViewDataItem dataItem);

    /// <summary>Recycles the used views whose data items are not in <paramref name="needed"/>.</summary>
    void DestroyUnneeded(ReadOnlySpan<IPooledViewDataItem> needed);

    /// <summary>The first used view last placed at <paramref name="index"/>, or null.</summary>
    IPooledViewObject? ItemAtIndex(int index);

    /// <summary>The first used view that is a <typeparamref name="T"/> and matches, or null.</summary>
    T? FirstItemWhere<T>(Func<T, bool> match)
        where T : class;

    /// <summary>The used view of <paramref name="dataItem"/>, or null.</summary>
    IPooledViewObject? ObjectWithData(IPooledViewDataItem dataItem);

    /// <summary>Ends every running recycle at once and returns those views to the pool.</summary>
    void ForceInstantRecycle();
}
