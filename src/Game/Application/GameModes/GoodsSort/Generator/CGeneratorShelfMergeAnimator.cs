using System.Numerics;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The generator's pop-in: its point grows from nothing to full size over half a second, not interactable meanwhile.</summary>
public sealed class CGeneratorShelfMergeAnimator : Behaviour, IShelfMergeAnimator
{
    /// <summary>Seconds of the pop-in.</summary>
    public const float PopInDuration = 0.5f;

    /// <inheritdoc />
    public Task AnimateFrontLayer(IReadOnlyList<CItemPoint> itemPoints, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(itemPoints);
        return itemPoints.Count == 0 ? Task.CompletedTask : AnimateItemPointMerge(itemPoints[0], ct);
    }

    /// <inheritdoc />
    public async Task AnimateItemPointMerge(CItemPoint itemPoint, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(itemPoint);
        itemPoint.SetInteractable(false);
        itemPoint.Transform.LocalScale = Vector3.Zero;
        try
        {
            await itemPoint.Transform.TweenScale(Vector3.One, PopInDuration).ToTask(ct);
        }
        catch (OperationCanceledException)
        {
            // Cut short: the point still ends at full size.
        }

        if (ct.IsCancellationRequested)
        {
            itemPoint.Transform.LocalScale = Vector3.One;
        }

        itemPoint.SetInteractable(true);
    }

    /// <inheritdoc />
    public Task AnimateBackLayer(IReadOnlyList<CItemPoint> backPoints, IReadOnlyList<CItemPoint> frontPoints, CancellationToken ct) => Task.CompletedTask;
}
