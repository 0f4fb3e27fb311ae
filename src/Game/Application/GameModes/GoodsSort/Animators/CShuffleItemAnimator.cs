using System.Numerics;

namespace Application.GameModes.GoodsSort;

/// <summary>The flight of one item during a shuffle; for now it finishes at once.</summary>
public sealed class CShuffleItemAnimator
{
    /// <summary>Flies <paramref name="item"/> toward <paramref name="target"/> after <paramref name="delay"/> seconds.</summary>
    public Task AnimateShuffleItem(IGoodsSortItem item, float duration, float delay, Vector3 target, float zOffset, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        ct.ThrowIfCancellationRequested();
        return Task.CompletedTask;
    }
}
