namespace ZelkorEngine;

public partial class CPooledViewItemProvider
{
    /// <summary>One created item view: its view, its pooling parts and the index of its data item at the last placement.</summary>
    public sealed class CPooledViewObjectWithParts
    {
        internal CPooledViewObjectWithParts(IPooledViewObject obj, IReadOnlyList<IPooledViewObjectPart> parts, Action<CPooledViewObjectWithParts> returnToPool)
        {
            Object = obj;
            Parts = parts;
            for (var i = 0; i < parts.Count; i++)
            {
                parts[i].InitPooling();
            }

            // Made once per view, so that a recycle hands the view its completion without allocating.
            RecycleCompleted = () => returnToPool(this);
        }

        /// <summary>The index of its data item at the last placement.</summary>
        public int DataIndex { get; set; }

        /// <summary>The item view.</summary>
        public IPooledViewObject Object { get; }

        /// <summary>The pooling parts found on the view and its active descendants when it was created.</summary>
        public IReadOnlyList<IPooledViewObjectPart> Parts { get; }

        /// <summary>The data item the view is recycling for; null when it is not recycling.</summary>
        internal IPooledViewDataItem? RecyclingFor { get; set; }

        internal Action RecycleCompleted { get; }
    }
}
