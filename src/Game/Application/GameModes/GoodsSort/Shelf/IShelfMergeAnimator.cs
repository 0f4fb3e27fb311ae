namespace Application.GameModes.GoodsSort;

/// <summary>What the player sees when items leave a shelf: a row merge, a single removal and the back row's slide.</summary>
public interface IShelfMergeAnimator
{
    /// <summary>Merges a whole front row; the points stay non-interactable until the back row has slid forward.</summary>
    Task AnimateFrontLayer(IReadOnlyList<CItemPoint> itemPoints, CancellationToken ct);

    /// <summary>Removes the item of one point.</summary>
    Task AnimateItemPointMerge(CItemPoint itemPoint, CancellationToken ct);

    /// <summary>Slides the back row toward the front, then makes the front points interactable.</summary>
    Task AnimateBackLayer(IReadOnlyList<CItemPoint> backPoints, IReadOnlyList<CItemPoint> frontPoints, CancellationToken ct);
}
