using System.Globalization;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Tests.RemoteConfig;

public sealed class RemoteConfigTests
{
    public static TheoryData<string, string, int, bool, float> Texts => new()
    {
        { "true", "1", 1, true, 0.01f },
        { "True", "True", 0, false, 0f },
        { "false", "0", 0, false, 0f },
        { "150", "150", 150, false, 1.5f },
        { "2", "2", 2, false, 0.02f },
        { " 7 ", " 7 ", 7, false, 0.07f },
        { "-3", "-3", -3, false, -0.03f },
        { "", "", 0, false, 0f },
        { "1.5", "1.5", 0, false, 0f },
        { "https://example.org/survey", "https://example.org/survey", 0, false, 0f },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_becomes_its_string_integer_boolean_and_float_forms_whatever_the_culture(
        string text, string stringValue, int intValue, bool boolValue, float floatValue)
    {
        foreach (var culture in new[] { CultureInfo.InvariantCulture, new CultureInfo("de-DE"), new CultureInfo("ar-SA") })
        {
            var previous = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                var value = new SRemoteConfigValue("key", text);
                Assert.Equal((stringValue, intValue, boolValue, floatValue, "key"), (value.StringValue, value.IntValue, value.BoolValue, value.FloatValue, value.StringKey));
            }
            finally
            {
                CultureInfo.CurrentCulture = previous;
            }
        }
    }

    [Fact]
    public void Defaults_hold_before_activation_and_every_key_but_None_has_one()
    {
        var config = new CFirebaseRemoteConfig(new ListLogger());

        Assert.Equal(120, config.GetValue(ERemoteConfigKey.MinTimeBetweenInterstitials).IntValue);
        Assert.True(config.GetValue(ERemoteConfigKey.ShowStoryDialogs).BoolValue);
        Assert.Equal("", config.GetValue(ERemoteConfigKey.FirstEpisodeQuestionnaire).StringValue);
        Assert.StartsWith("https://", config.GetValue(ERemoteConfigKey.FacebookUrl).StringValue);
        Assert.Equal("abtest_ads_rewarded_revive_type", config.GetValue(ERemoteConfigKey.AdsRewardedReviveType).StringKey);
        foreach (var key in Enum.GetValues<ERemoteConfigKey>().Where(k => k != ERemoteConfigKey.None))
            _ = config.GetValue(key);

        var none = Assert.Throws<KeyNotFoundException>(() => config.GetValue(ERemoteConfigKey.None));
        Assert.Equal("Undefined remote config key for None", none.Message);
    }

    [Fact]
    public async Task Activation_takes_the_fetched_texts_of_known_keys_and_ignores_the_rest()
    {
        var fetcher = new FixedFetcher(new Dictionary<string, string>
        {
            ["abtest_voice_enabled"] = "true",
            ["abtest_win_reward_multiplier"] = "5",
            ["no_such_key"] = "1",
        });
        var config = new CFirebaseRemoteConfig(new ListLogger(), fetcher);

        await config.TryActivateFetchedDataAsync();
        Assert.False(config.GetValue(ERemoteConfigKey.VoiceEnabled).BoolValue);

        await config.TryFetchAsync(5f);
        Assert.Equal(3, config.GetValue(ERemoteConfigKey.WinRewardMultiplier).IntValue);
        await config.TryActivateFetchedDataAsync();

        Assert.Equal(("1", 1, true), (config.GetValue(ERemoteConfigKey.VoiceEnabled).StringValue, config.GetValue(ERemoteConfigKey.VoiceEnabled).IntValue, config.GetValue(ERemoteConfigKey.VoiceEnabled).BoolValue));
        Assert.Equal(5, config.GetValue(ERemoteConfigKey.WinRewardMultiplier).IntValue);
        Assert.Equal(120, config.GetValue(ERemoteConfigKey.MinTimeBetweenInterstitials).IntValue);
    }

    [Fact]
    public async Task A_failed_fetch_is_logged_and_activation_after_it_changes_nothing()
    {
        var logger = new ListLogger();
        var config = new CFirebaseRemoteConfig(logger, new FixedFetcher(null));

        await config.TryFetchAsync(5f);
        await config.TryActivateFetchedDataAsync();

        Assert.Equal(50000, config.GetValue(ERemoteConfigKey.RewardedReviveStartLevel).IntValue);
        Assert.Contains("service down", Assert.Single(logger.Errors));
    }

    [Fact]
    public async Task The_desktop_fetch_finds_nothing_and_a_key_installed_twice_throws()
    {
        var config = new CFirebaseRemoteConfig(new ListLogger());
        await config.TryFetchAsync(0.5f);
        await config.TryActivateFetchedDataAsync();

        Assert.Equal(40, config.GetValue(ERemoteConfigKey.MinLevelToShowInterstitialAd).IntValue);
        var baseConfig = new CBaseFirebaseRemoteConfig<ERemoteConfigKey>(new ListLogger(), new CNoRemoteConfigFetcher());
        baseConfig.AddKey(ERemoteConfigKey.Test, "test", "test");
        Assert.Throws<ArgumentException>(() => baseConfig.AddKey(ERemoteConfigKey.Test, "test", "again"));
    }

    [Fact]
    public async Task A_fetch_that_outlives_the_time_out_finishes_in_the_background_and_counts_only_once_done()
    {
        var late = new TaskCompletionSource<IReadOnlyDictionary<string, string>>();
        var config = new CFirebaseRemoteConfig(new ListLogger(), new LateFetcher(late.Task));

        await config.TryFetchAsync(0f);
        await config.TryActivateFetchedDataAsync();
        Assert.Equal(0, config.GetValue(ERemoteConfigKey.AdsRewardedReviveChance).IntValue);

        // Off the test's synchronization context the late fetch's continuation runs inside SetResult.
        await Task.Run(() => late.SetResult(new Dictionary<string, string> { ["abtest_ads_rewarded_revive_chance"] = "25" }));
        await config.TryActivateFetchedDataAsync();

        Assert.Equal(25, config.GetValue(ERemoteConfigKey.AdsRewardedReviveChance).IntValue);
    }

    private sealed class LateFetcher(Task<IReadOnlyDictionary<string, string>> fetch) : IRemoteConfigFetcher
    {
        public Task WaitForInitializationAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task<IReadOnlyDictionary<string, string>> FetchAsync(CancellationToken cancellationToken) => fetch;
    }

    private sealed class FixedFetcher(IReadOnlyDictionary<string, string>? texts) : IRemoteConfigFetcher
    {
        public Task WaitForInitializationAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task<IReadOnlyDictionary<string, string>> FetchAsync(CancellationToken cancellationToken) =>
            texts is null ? Task.FromException<IReadOnlyDictionary<string, string>>(new InvalidOperationException("service down")) : Task.FromResult(texts);
    }

    private sealed class ListLogger : ILogger
    {
        public List<string> Errors { get; } = [];

        public void LogLevel(ELogLevel level, object? message)
        {
            if (level >= ELogLevel.Error)
                Errors.Add(message?.ToString() ?? "");
        }

        public void LogLevel(ELogLevel level, Exception exception)
        {
            if (level >= ELogLevel.Error)
                Errors.Add(exception.Message);
        }

        public void Decorate(ILogger logger)
        {
        }
    }
}
