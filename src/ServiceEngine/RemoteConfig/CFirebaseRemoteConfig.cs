using ZelkorEngine.Logger;

namespace ServiceEngine.RemoteConfig;

/// <summary>The game's remote configuration: every key installed with its string key and default text.</summary>
public sealed class CFirebaseRemoteConfig : IRemoteConfig
{
    /// <summary>The page of the game on the social network until a fetched address replaces it.</summary>
    public const string DefaultFacebookUrl = "https://www.facebook.com/selkgame";

    private readonly CBaseFirebaseRemoteConfig<ERemoteConfigKey> _base;

    public CFirebaseRemoteConfig(ILogger logger)
        : this(logger, new CNoRemoteConfigFetcher())
    {
    }

    internal CFirebaseRemoteConfig(ILogger logger, IRemoteConfigFetcher fetcher)
    {
        _base = new CBaseFirebaseRemoteConfig<ERemoteConfigKey>(logger, fetcher);
        _base.AddKey(ERemoteConfigKey.Test, "test", "test");
        _base.AddKey(ERemoteConfigKey.FacebookUrl, "facebook_url", DefaultFacebookUrl);
        _base.AddKey(ERemoteConfigKey.MinLevelToShowInterstitialAd, "abtest_ads_interest_startlevel", "40");
        _base.AddKey(ERemoteConfigKey.RewardedReviveStartLevel, "abtest_ads_rewarded_revive_startlevel", "50000");
        _base.AddKey(ERemoteConfigKey.ShowStoryDialogs, "abtest_show_storydialogs", "1");
        _base.AddKey(ERemoteConfigKey.MinTimeBetweenInterstitials, "abtest_ads_interest_mintime", "120");
        _base.AddKey(ERemoteConfigKey.WinRewardMultiplier, "abtest_win_reward_multiplier", "3");
        _base.AddKey(ERemoteConfigKey.VoiceEnabled, "abtest_voice_enabled", "0");
        _base.AddKey(ERemoteConfigKey.ShopShortVersion, "abtest_shop_version", "0");
        _base.AddKey(ERemoteConfigKey.UseGameBalancer, "abtest_use_game_balancer", "0");
        _base.AddKey(ERemoteConfigKey.FirstEpisodeQuestionnaire, "survey_after_first_episode_url", string.Empty);
        _base.AddKey(ERemoteConfigKey.WinRewardMultiplierVariant, "abtest_reward_multiplier_variant", "0");
        _base.AddKey(ERemoteConfigKey.AdsRewardedReviveType, "abtest_ads_rewarded_revive_type", "1");
        _base.AddKey(ERemoteConfigKey.AdsRewardedReviveChance, "abtest_ads_rewarded_revive_chance", "0");
        _base.AddKey(ERemoteConfigKey.BeforeStartBonusVariant, "abtest_before_start_ad_bonus", "0");
    }

    public Task TryFetchAsync(float timeoutInSeconds) => _base.TryFetchAsync(timeoutInSeconds);

    public Task TryActivateFetchedDataAsync() => _base.TryActivateFetchedDataAsync();

    public SRemoteConfigValue GetValue(ERemoteConfigKey key) => _base.GetValue(key);
}
