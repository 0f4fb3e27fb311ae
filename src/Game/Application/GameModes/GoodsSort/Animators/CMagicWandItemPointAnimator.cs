using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>Plays the magic-wand flash of one item point; the item's new look is already set.</summary>
public sealed class CMagicWandItemPointAnimator : Behaviour
{
    /// <summary>Runs the point's magic-wand clip and waits for it.</summary>
    public Task AnimateItemChange(CItemPoint itemPoint, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(itemPoint);
        return itemPoint.PlayMagicWandAnimation(ct);
    }
}
