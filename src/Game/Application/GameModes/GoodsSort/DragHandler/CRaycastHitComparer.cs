using Selk.Platform.Physics;

namespace Application.GameModes.GoodsSort;

/// <summary>Orders probe hits by distance, nearest first.</summary>
public sealed class CRaycastHitComparer : IComparer<RaycastHit>
{
    /// <inheritdoc />
    public int Compare(RaycastHit x, RaycastHit y) => x.Distance.CompareTo(y.Distance);
}
