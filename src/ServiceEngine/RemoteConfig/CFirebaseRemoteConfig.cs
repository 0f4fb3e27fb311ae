/*
 * Ties each configuration key to the string name it is stored under remotely and to the default
 * text it has until fetched values are activated. The registration happens in the constructor,
 * through one AddKey call of the base class per key. Consumers read a value through
 * IRemoteConfig.GetValue as an SRemoteConfigValue, so each default is written as text and must
 * parse into the form its reader uses.
 */
using Selk.Platform.Async;
using ServiceEngine.Firebase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.RemoteConfig;

/// <summary>The game's remote configuration: every key installed with its string key and default text.</summary>
public sealed class CFirebaseRemoteConfig : CBaseFirebaseRemoteConfig<ERemoteConfigKey>, IRemoteConfig
{
    /// <summary>The page of the game on the social network until a fetched address replaces it.</summary>
    public const string DefaultFacebookUrl = "https://www.facebook.com/selkgame";

    public CFirebaseRemoteConfig(
        ILogger logger, CFirebaseInitialization initialization, IRemoteConfigBackend remoteConfig, FrameTasks frameTasks, CPlatformFlags flags)
        : base(logger, initialization, remoteConfig, frameTasks, flags)
    {
        AddKey(ERemoteConfigKey.Test, "test", "test");
        AddKey(ERemoteConfigKey.FacebookUrl, "facebook_url", DefaultFacebookUrl);
        AddKey(ERemoteConfigKey.MinLevelToShowInterstitialAd, "abtest_ads_interest_startlevel", "40");
        AddKey(ERemoteConfigKey.RewardedReviveStartLevel, "abtest_ads_rewarded_revive_startlevel", "50000");
        // The boolean form is true for integer 1 only, so "1" turns a switch on and "0" turns it
        // off.
        AddKey(ERemoteConfigKey.ShowStoryDialogs, "abtest_show_storydialogs", "1");
        AddKey(ERemoteConfigKey.MinTimeBetweenInterstitials, "abtest_ads_interest_mintime", "120");
        // Reads as integer 3 but as float 0.03, since FloatValue divides by 100; a text such as
        // "2.5" is no integer and would give 0 in both.
        AddKey(ERemoteConfigKey.WinRewardMultiplier, "abtest_win_reward_multiplier", "3");
        AddKey(ERemoteConfigKey.VoiceEnabled, "abtest_voice_enabled", "0");
        AddKey(ERemoteConfigKey.ShopShortVersion, "abtest_shop_version", "0");
        AddKey(ERemoteConfigKey.UseGameBalancer, "abtest_use_game_balancer", "0");
        AddKey(ERemoteConfigKey.FirstEpisodeQuestionnaire, "survey_after_first_episode_url", string.Empty);
        AddKey(ERemoteConfigKey.WinRewardMultiplierVariant, "abtest_reward_multiplier_variant", "0");
        AddKey(ERemoteConfigKey.AdsRewardedReviveType, "abtest_ads_rewarded_revive_type", "1");
        AddKey(ERemoteConfigKey.AdsRewardedReviveChance, "abtest_ads_rewarded_revive_chance", "0");
        AddKey(ERemoteConfigKey.BeforeStartBonusVariant, "abtest_before_start_ad_bonus", "0");
    }
}
