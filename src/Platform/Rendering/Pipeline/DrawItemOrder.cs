namespace Selk.Platform.Rendering;

/// <summary>
/// The order draws are made in: by queue; solid ones then by material (fewer program changes), blended ones
/// back to front; then by sorting order.
/// </summary>
internal static class DrawItemOrder
{
    /// <summary>The order as a delegate made once, so sorting allocates nothing.</summary>
    public static readonly Comparison<DrawItem> Comparison = Compare;

    public static int Compare(DrawItem a, DrawItem b)
    {
        if (a.Queue != b.Queue)
        {
            return a.Queue.CompareTo(b.Queue);
        }

        if (a.Queue >= RenderQueue.Transparent)
        {
            var byDistance = b.Distance.CompareTo(a.Distance);
            if (byDistance != 0)
            {
                return byDistance;
            }
        }
        else if (!ReferenceEquals(a.Material, b.Material))
        {
            var byMaterial = a.Material.GetHashCode().CompareTo(b.Material.GetHashCode());
            if (byMaterial != 0)
            {
                return byMaterial;
            }
        }

        return a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
    }
}
