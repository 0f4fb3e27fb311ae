/*
 * Holds the triple-match constants and fills two revive ladders, one for running out of space and
 * one for running out of time. The constructor writes each step with the helpers imported from
 * CReviveLadders, adds it to the inherited ladder, and validates once both are complete. Steps
 * must be added from cheapest to dearest, because the position in the ladder comes from the order
 * of the calls.
 */
using ServerData.ValueEntities;
using static ServerData.Configs.CoreGame.CReviveLadders;

namespace ServerData.Configs.CoreGame;

/// <summary>The rules and constants of triple match.</summary>
public sealed class CTripleMatchConfig : CBaseCoreGameRules
{
    public const int MultiFlashTriggersCount = 3;
    public const int DefaultItemPanelCapacity = 7;
    public const int CountOfItemsRequiredForMerge = 3;
    public const float DefaultInGameItemScale = 1.4f;
    /// <summary>
    /// A clock found in the level is worth 10 seconds, a third of the 30 given by the pre-booster
    /// clock below.
    /// </summary>
    public const int TimeBonusOfClockItemInSecs = 10;
    public const int TimeBonusOfPreBoosterClockItemInSecs = 30;
    public const int RemainingTimeToShowLowTimeWarningInSecs = 20;
    public const float ItemSelectionHelperShowDelay = 5.0f;
    public const long FreezeBoosterDurationInSecs = 10;
    public const int ExtraSecondsForAd = 20;
    public const int RewardMultiplierForAd = 2;
    public const int ExtraSecondsForAdMinLevel = 11;
    public const int HardCurrencyPrice1 = 900;
    public const int HardCurrencyPrice2 = 1900;
    public const int HardCurrencyPrice3 = 2900;
    public const int HardCurrencyPrice4 = 3900;
    public const int HardCurrencyPrice5 = 4900;

    public CTripleMatchConfig()
    {
        // Each out-of-space step clears the slots first and adds 15 seconds; the later steps add
        // flashes, clocks or a slot on top.
        AddOutOfSpaceReviveConfigInOrder(Step(HardCurrencyPrice1).AddBonus(ClearSlots()).AddBonus(ExtraTime(15)).Build());
        AddOutOfSpaceReviveConfigInOrder(Step(HardCurrencyPrice2).AddBonus(ClearSlots()).AddBonus(ExtraTime(15)).AddBonus(Flash(1)).Build());
        // Only this third step grants the extra slot; the two dearer ones give more items instead.
        AddOutOfSpaceReviveConfigInOrder(Step(HardCurrencyPrice3).AddBonus(ClearSlots()).AddBonus(ExtraTime(15)).AddBonus(Flash(2)).AddBonus(PlusOneSlot()).Build());
        AddOutOfSpaceReviveConfigInOrder(Step(HardCurrencyPrice4).AddBonus(ClearSlots()).AddBonus(ExtraTime(15)).AddBonus(Flash(3)).AddBonus(Clock(1)).Build());
        AddOutOfSpaceReviveConfigInOrder(Step(HardCurrencyPrice5).AddBonus(ClearSlots()).AddBonus(ExtraTime(15)).AddBonus(Flash(3)).AddBonus(Clock(3)).Build());

        // Time is what ran out here, so each step gives 30 seconds instead of 15 and none clears
        // the slots.
        AddOutOfTimeReviveConfigInOrder(Step(HardCurrencyPrice1).AddBonus(ExtraTime(30)).AddBonus(Flash(1)).Build());
        AddOutOfTimeReviveConfigInOrder(Step(HardCurrencyPrice2).AddBonus(ExtraTime(30)).AddBonus(Flash(2)).Build());
        AddOutOfTimeReviveConfigInOrder(Step(HardCurrencyPrice3).AddBonus(ExtraTime(30)).AddBonus(Flash(2)).AddBonus(PlusOneSlot()).Build());
        AddOutOfTimeReviveConfigInOrder(Step(HardCurrencyPrice4).AddBonus(ExtraTime(30)).AddBonus(Flash(3)).AddBonus(Clock(1)).Build());
        AddOutOfTimeReviveConfigInOrder(Step(HardCurrencyPrice5).AddBonus(ExtraTime(30)).AddBonus(Flash(3)).AddBonus(Clock(3)).Build());
        // Must stay last, so that the check sees all ten steps.
        Validate();
    }

    /// <summary>The pre-level boosters a triple-match level accepts.</summary>
    public IReadOnlyList<EValueEntity> ValidPreBoosters { get; } =
        [EValueEntity.ClockPreBooster, EValueEntity.FlashPreBooster, EValueEntity.PlusOneSlotPreBooster];

    /// <inheritdoc />
    public override CConsumableValueEntity GetLevelWinTimeBonus(long secondsLeft) => TimeBonus(secondsLeft);
}
