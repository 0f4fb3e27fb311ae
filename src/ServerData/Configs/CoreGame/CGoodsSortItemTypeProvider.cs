using ServerData.Items;

namespace ServerData.Configs.CoreGame;

/// <summary>Tells special goods-sort items from ordinary ones.</summary>
public sealed class CGoodsSortItemTypeProvider
{
    /// <summary>Special for the battle-pass, infinity, flash and clock items; Standard for every other id.</summary>
    public EGoodsSortItemType GetItemType(EGoodsSortItemId itemId) => itemId switch
    {
        EGoodsSortItemId.InfinityEventItem or EGoodsSortItemId.BattlePassItem or EGoodsSortItemId.Flash
            or EGoodsSortItemId.Clock or EGoodsSortItemId.PreBoosterClockClock => EGoodsSortItemType.Special,
        _ => EGoodsSortItemType.Standard,
    };
}
