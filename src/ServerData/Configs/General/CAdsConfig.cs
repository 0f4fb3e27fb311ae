namespace ServerData.Configs.General;

/// <summary>Advert settings.</summary>
public static class CAdsConfig
{
    public const int MinLevelToShowInterstitialAd = 1;

    /// <summary>The hard-currency amount of the advert reward.</summary>
    public const int HardCurrencyRewardAmount = 100;
}
