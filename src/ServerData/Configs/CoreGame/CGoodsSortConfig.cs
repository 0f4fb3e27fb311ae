/*
 * Supplies the numbers of one puzzle mode and fills the two revive ladders kept by the base class.
 * The constructor does all the filling, and the base class then looks up steps by index and
 * applies discounts.
 */
using ServerData.ValueEntities;
using static ServerData.Configs.CoreGame.CReviveLadders;

namespace ServerData.Configs.CoreGame;

/// <summary>The rules and constants of goods sort.</summary>
public sealed class CGoodsSortConfig : CBaseCoreGameRules
{
    public const int MultiFlashTriggersCount = 3;
    public const int RemainingTimeToShowLowTimeWarningInSecs = 20;
    public const int TimeBonusOfClockItemInSecs = 10;
    public const int TimeBonusOfPreBoosterClockItemInSecs = 30;
    public const int ExtraSecondsForAd = 20;
    public const int RewardMultiplierForAd = 2;
    public const int ExtraSecondsForAdMinLevel = 11;
    /// <summary>
    /// Under the base class's discounts a price of 900 becomes 400 for the first revive (450 cut to
    /// whole hundreds) and 600 for the second (675 cut).
    /// </summary>
    public const int HardCurrencyPrice1 = 900;
    public const int HardCurrencyPrice2 = 1900;
    public const int HardCurrencyPrice3 = 2900;
    public const int HardCurrencyPrice4 = 3900;
    public const int HardCurrencyPrice5 = 4900;
    public const long FreezeBoosterDurationInSecs = 10;
    public const int ShuffleBoosterFreeSpacesOnFrontLayer = 5;
    public const float ShuffleBoosterDelay = 1.0f;

    public CGoodsSortConfig()
    {
        // The order of the prices is the order of the revives, as a step is found by its position.
        foreach (var price in HardCurrencyPrices)
        {
            AddOutOfSpaceReviveConfigInOrder(Step(price).AddBonus(ClearSlots()).Build());
        }

        foreach (var price in HardCurrencyPrices)
        {
            AddOutOfTimeReviveConfigInOrder(Step(price).AddBonus(ExtraTime(30)).Build());
        }

        // Must follow both loops: MaxRevivesCount reads only the out-of-space ladder, so the other
        // has to be equally long.
        Validate();
    }

    /// <summary>The pre-level boosters a goods-sort level accepts.</summary>
    public IReadOnlyList<EValueEntity> ValidPreBoosters { get; } =
        [EValueEntity.ClockPreBooster, EValueEntity.FlashPreBooster, EValueEntity.StarMultiplierPreBooster];

    /// <inheritdoc />
    public override CConsumableValueEntity GetLevelWinTimeBonus(long secondsLeft) => TimeBonus(secondsLeft);
}
