/*
 * Supplies rows to a pooled list under test from a dictionary keyed by data item, so a row that
 * leaves and returns gets its old view back. MakeItem creates or revives a view, and the two
 * destroy methods only mark views as recycled, which lets a test still read the position and state
 * of a removed row.
 */
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Game.Tests.UI.Pooling;

/// <summary>An item provider that makes one view per data item and keeps it, for lists whose placing is under test.</summary>
internal sealed class BandItems : Behaviour, IPooledViewItemProvider
{
    /// <summary>
    /// Keys compare by reference: BandRow is a record, so two rows with equal numbers would
    /// otherwise share one view.
    /// </summary>
    public Dictionary<IPooledViewDataItem, BandView> Views { get; } = new(ReferenceEqualityComparer.Instance);

    public IPooledViewObject MakeItem(int index, IPooledViewDataItem dataItem)
    {
        if (!Views.TryGetValue(dataItem, out var view))
        {
            view = new GameObject("Row", withRectTransform: true).AddComponent<BandView>();
            Views.Add(dataItem, view);
        }

        view.Use(dataItem);
        return view;
    }

    public void DestroyItem(IPooledViewDataItem dataItem)
    {
        // A view already recycled is skipped, so repeated calls for a removed row do nothing.
        if (Views.TryGetValue(dataItem, out var view) && !view.Recycled)
        {
            view.Recycle(() => { });
        }
    }

    public void DestroyUnneeded(ReadOnlySpan<IPooledViewDataItem> needed)
    {
        foreach (var (item, _) in Views)
        {
            if (!needed.Contains(item))
            {
                DestroyItem(item);
            }
        }
    }

    public IPooledViewObject? ItemAtIndex(int index) => null;

    public T? FirstItemWhere<T>(Func<T, bool> match)
        where T : class => null;

    public IPooledViewObject? ObjectWithData(IPooledViewDataItem dataItem) => Views.GetValueOrDefault(dataItem);

    public void ForceInstantRecycle()
    {
    }
}
