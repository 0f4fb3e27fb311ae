using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The flight of one item pulled by the magnet; for now it arrives at once.</summary>
public sealed class CMagnetItemAnimator
{
    /// <summary>Flies <paramref name="item"/> to the magnet at <paramref name="zOffset"/> in front of the board.</summary>
    public Task AnimateMagnetItem(IGoodsSortItem item, Transform magnetParent, float zOffset, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        ct.ThrowIfCancellationRequested();
        return Task.CompletedTask;
    }
}
