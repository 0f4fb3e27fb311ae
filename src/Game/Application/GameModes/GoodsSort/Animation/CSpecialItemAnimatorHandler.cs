using ServerData.Configs.CoreGame;
using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Picks the animation of a special item taken off a shelf: the event and battle-pass items fly to their counters,
/// a flash item shrinks and asks for a strike, a clock item shows its seconds and flies to the level clock; every
/// other id leaves at once.
/// </summary>
public sealed class CSpecialItemAnimatorHandler
{
    private readonly CSpecialItemAnimator _specialItemAnimator;
    private readonly CClockItemAnimator _clockItemAnimator;
    private readonly CFlashItemAnimator _flashItemAnimator;

    public CSpecialItemAnimatorHandler(CSpecialItemAnimator specialItemAnimator, CClockItemAnimator clockItemAnimator, CFlashItemAnimator flashItemAnimator)
    {
        _specialItemAnimator = specialItemAnimator;
        _clockItemAnimator = clockItemAnimator;
        _flashItemAnimator = flashItemAnimator;
    }

    /// <summary>Plays the animation of <paramref name="item"/> by its id.</summary>
    public Task AnimateSpecialItem(IGoodsSortItem item, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch (item.VirtualItem.ItemId)
        {
            case EGoodsSortItemId.InfinityEventItem or EGoodsSortItemId.BattlePassItem:
                return _specialItemAnimator.AnimateSpecialItem(item, ct);
            case EGoodsSortItemId.Flash:
                return _flashItemAnimator.AnimateSpecialItem(item, ct);
            case EGoodsSortItemId.Clock:
                _clockItemAnimator.ShowText(item.GetItemCenterPosition(), CGoodsSortConfig.TimeBonusOfClockItemInSecs);
                return _clockItemAnimator.AnimateSpecialItem(item, ct);
            default:
                return Task.CompletedTask;
        }
    }
}
