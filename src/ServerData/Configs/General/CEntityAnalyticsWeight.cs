/*
 * Fills the inherited weight table in the constructor; an entity not listed here weighs 0.
 */
using ServerData.ValueEntities;

namespace ServerData.Configs.General;

/// <summary>The shipped analytics weights.</summary>
public sealed class CEntityAnalyticsWeight : CBaseEntityAnalyticsWeight
{
    public CEntityAnalyticsWeight()
    {
        // Each entity may be added only once. Owning two Magnets and one UndoMove gives 2 * 1000 +
        // 300 = 2300.
        AddWeight(EValueEntity.Magnet, 1000);
        AddWeight(EValueEntity.UndoMove, 300);
        AddWeight(EValueEntity.Shuffle, 600);
        AddWeight(EValueEntity.FreezeTime, 800);
        AddWeight(EValueEntity.FlashPreBooster, 500);
        AddWeight(EValueEntity.ClockPreBooster, 800);
        AddWeight(EValueEntity.PlusOneSlotPreBooster, 1200);
    }
}
