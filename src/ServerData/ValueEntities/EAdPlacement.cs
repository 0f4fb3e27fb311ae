/*
 * Numbers the places a rewarded advert can be offered from, each value written out so that
 * reordering members changes no number; None is the default.
 */
namespace ServerData.ValueEntities;

/// <summary>Placement of a rewarded advert.</summary>
public enum EAdPlacement
{
    None = 0,
    Test = 1,
    TimeBonusBeforeGame = 2,
    WinLevelDouble = 3,
    LifeForAd = 4,
    AfterLevel = 5,
    ReviveForAd = 6,
    BonusBoosterMagnet = 7,
    OfferForAd = 8,
    JunkyardTreasure = 9,
    PlusOneSlot = 10,
    TreasuresFromTovarn = 11,
    BottomlessVault = 12,
    LuckyWheel = 13,
    HardCurrencyForAd = 14,
    ShelfUnlock = 15,
    MultiplierBonusBeforeGame = 16,
}
