namespace ServerData;

/// <summary>Offers that debug settings can force on the server.</summary>
public enum EDebugOffer
{
    None = 0,
    NoAds = 1,
    BottomlessVault = 2,
    JunkyardTreasures = 3,
    TreasuresFromTovarn = 4,
    RetroWeekend = 5,
    TovarnBoost = 6,
    LuckyPack = 7,
    TriplePack = 8,
    OnePlusTwoFree = 9,
}
