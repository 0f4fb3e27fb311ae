using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Picks the animation of a special item taken off a shelf: the event and battle-pass items fly to their counters;
/// the flash and clock items have animations of their own that are not built, so they leave at once, as every
/// other id does.
/// </summary>
public sealed class CSpecialItemAnimatorHandler
{
    private readonly CSpecialItemAnimator _specialItemAnimator;

    public CSpecialItemAnimatorHandler(CSpecialItemAnimator specialItemAnimator)
    {
        _specialItemAnimator = specialItemAnimator;
    }

    /// <summary>Plays the animation of <paramref name="item"/> by its id.</summary>
    public Task AnimateSpecialItem(IGoodsSortItem item, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.VirtualItem.ItemId switch
        {
            EGoodsSortItemId.InfinityEventItem or EGoodsSortItemId.BattlePassItem => _specialItemAnimator.AnimateSpecialItem(item, ct),
            _ => Task.CompletedTask,
        };
    }
}
