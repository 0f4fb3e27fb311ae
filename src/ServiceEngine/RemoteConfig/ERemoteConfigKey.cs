/*
 * Identifies remote values in code; CFirebaseRemoteConfig gives each member except None its string
 * key and default text.
 */
namespace ServiceEngine.RemoteConfig;

/// <summary>Keys of the remote configuration; 4, 6, 8 and 9 are not used.</summary>
public enum ERemoteConfigKey
{
    None = 0,
    Test = 1,
    FacebookUrl = 2,
    MinLevelToShowInterstitialAd = 3,
    RewardedReviveStartLevel = 5,
    ShowStoryDialogs = 7,
    /// <summary>
    /// Numbers are explicit, so declaration order does not matter and gaps stay free.
    /// </summary>
    FirstEpisodeQuestionnaire = 10,
    MinTimeBetweenInterstitials = 11,
    AdsRewardedReviveChance = 12,
    WinRewardMultiplier = 13,
    VoiceEnabled = 14,
    ShopShortVersion = 15,
    UseGameBalancer = 16,
    WinRewardMultiplierVariant = 17,
    AdsRewardedReviveType = 18,
    BeforeStartBonusVariant = 19,
}
