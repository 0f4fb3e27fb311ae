/*
 * Covers remote configuration from the parsing of one text value to the layered desktop backend
 * and the Firebase-style service above it. The service starts from code defaults; a fetch brings
 * in new values, and only a later activation after a successful fetch makes them visible. A
 * service rig supplies settings, a logger and a frame pump, and a test has to drive each task
 * through it. Scripted backends control when and how a fetch ends, while the desktop backend reads
 * real files and a loopback server. The last fact ties the shipped defaults file to the code
 * defaults.
 */
using System.Globalization;
using ServiceEngine.Desktop;
using ServiceEngine.Firebase;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Tests.RemoteConfig;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Columns are the text and its string, integer, boolean and float forms. Lowercase "true"
    /// becomes "1" and "false" becomes "0", while "True" stays plain text. The float is the integer
    /// divided by 100, so "150" gives 1.5, whereas "1.5" is no integer and gives 0 for both. Spaces
    /// around " 7 " are accepted for the number but kept in the string.
    /// </summary>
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
        // Cultures differ in their number symbols; German, for one, uses a comma as the decimal
        // separator. Parsing that followed the current culture could therefore change a result
        // between rounds.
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
                // Restoring in a finally block keeps a failed assertion from leaving the changed
                // culture to code that runs later in the same context.
                CultureInfo.CurrentCulture = previous;
            }
        }
    }

    [Fact]
    public void Defaults_hold_before_activation_and_every_key_but_None_has_one()
    {
        using var rig = new ServiceRig();
        var config = rig.RemoteConfig(new ScriptedRemoteConfigBackend());

        Assert.Equal(120, config.GetValue(ERemoteConfigKey.MinTimeBetweenInterstitials).IntValue);
        Assert.True(config.GetValue(ERemoteConfigKey.ShowStoryDialogs).BoolValue);
        Assert.Equal("", config.GetValue(ERemoteConfigKey.FirstEpisodeQuestionnaire).StringValue);
        Assert.StartsWith("https://", config.GetValue(ERemoteConfigKey.FacebookUrl).StringValue);
        Assert.Equal("abtest_ads_rewarded_revive_type", config.GetValue(ERemoteConfigKey.AdsRewardedReviveType).StringKey);
        // Reading the value is the whole check: a key without a default throws, as None does
        // below, so a new enum member needs a default too.
        foreach (var key in Enum.GetValues<ERemoteConfigKey>().Where(k => k != ERemoteConfigKey.None))
            _ = config.GetValue(key);

        var none = Assert.Throws<KeyNotFoundException>(() => config.GetValue(ERemoteConfigKey.None));
        Assert.Equal("Undefined remote config key for None", none.Message);
        // A key can be defined only once; a second definition throws instead of replacing the
        // first.
        Assert.Throws<ArgumentException>(() => config.AddKey(ERemoteConfigKey.Test, "test", "again"));
    }

    // Each layer over the one before: code default, the shipped file, the data-folder file, the server.
    public static TheoryData<string?, string?, string?, int> Layers => new()
    {
        { null, null, null, 3 },
        { "{\"abtest_win_reward_multiplier\": 4}", null, null, 4 },
        { "{\"abtest_win_reward_multiplier\": 4}", "{\"abtest_win_reward_multiplier\": \"5\"}", null, 5 },
        { "{\"abtest_win_reward_multiplier\": 4}", "{\"abtest_win_reward_multiplier\": 5}", "{\"abtest_win_reward_multiplier\": 6}", 6 },
        { null, "{\"other\": 1}", "{\"abtest_win_reward_multiplier\": 6}", 6 },
        { "{\"abtest_win_reward_multiplier\": 4}", "{\"other\": 1}", null, 4 },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public async Task Each_configuration_layer_overrides_the_one_before_key_by_key(string? shipped, string? dataFolder, string? server, int expected)
    {
        // Without a server text no server is created, and awaiting the disposal of null does
        // nothing. The backend then gets a null address and works from the files alone.
        await using var http = server is null ? null : new Selk.Platform.Testing.LoopbackHttpServer();
        http?.Serve("/remote-config", System.Text.Encoding.UTF8.GetBytes(server!));
        var (value, errors) = FetchLayers(shipped, dataFolder, http is null ? null : new Uri(http.Url("remote-config")));

        Assert.Equal(expected, value);
        Assert.Empty(errors);
    }

    // Synchronous, so that the rig's main-thread context never meets the test's own awaits.
    private static (int Value, string[] Errors) FetchLayers(string? shipped, string? dataFolder, Uri? server)
    {
        using var rig = new ServiceRig();
        if (shipped is not null)
            File.WriteAllText(Path.Combine(rig.Settings.ClientFolder, CDesktopRemoteConfig.FileName), shipped);
        if (dataFolder is not null)
        {
            Directory.CreateDirectory(rig.Settings.DataFolder);
            File.WriteAllText(Path.Combine(rig.Settings.DataFolder, CDesktopRemoteConfig.FileName), dataFolder);
        }

        using var backend = new CDesktopRemoteConfig(rig.Settings.ClientFolder, rig.Settings.DataFolder, server);
        var config = rig.RemoteConfig(backend);
        Fetch(rig, config);
        rig.Finish(config.TryActivateFetchedDataAsync());
        // No layer mentions this key, so it must keep its default of 120. That shows the layers
        // merge by key instead of replacing the whole set.
        Assert.Equal(120, config.GetValue(ERemoteConfigKey.MinTimeBetweenInterstitials).IntValue);
        return (config.GetValue(ERemoteConfigKey.WinRewardMultiplier).IntValue, rig.Logger.Errors.ToArray());
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void A_malformed_layer_makes_the_fetch_a_failure_and_defaults_stay(string dataFolder)
    {
        using var rig = new ServiceRig();
        // The shipped layer is valid and would turn voice on. The flag staying false below shows
        // that one malformed layer discards the whole fetch, including values from good layers.
        File.WriteAllText(Path.Combine(rig.Settings.ClientFolder, CDesktopRemoteConfig.FileName), "{\"abtest_voice_enabled\": true}");
        Directory.CreateDirectory(rig.Settings.DataFolder);
        File.WriteAllText(Path.Combine(rig.Settings.DataFolder, CDesktopRemoteConfig.FileName), dataFolder);
        using var backend = new CDesktopRemoteConfig(rig.Settings.ClientFolder, rig.Settings.DataFolder);
        var config = rig.RemoteConfig(backend);

        Fetch(rig, config);
        rig.Finish(config.TryActivateFetchedDataAsync());

        Assert.Equal(LastFetchStatus.Failure, config.LastFetch);
        Assert.False(config.GetValue(ERemoteConfigKey.VoiceEnabled).BoolValue);
    }

    [Fact]
    public void Activation_replaces_known_keys_from_last_to_first_ignores_the_rest_and_the_diagnostic_names_them()
    {
        using var rig = new ServiceRig();
        var backend = new ScriptedRemoteConfigBackend();
        // The unknown key sits between two known ones, so activation has to step over it to reach
        // both, whichever end it starts from.
        backend.Service.AddRange([new("abtest_show_storydialogs", "0"), new("no_default_here", "1"), new("abtest_voice_enabled", "true")]);
        var config = rig.RemoteConfig(backend);

        // Activating before any fetch must change nothing, even though the backend already holds
        // "0" for this key.
        rig.Finish(config.TryActivateFetchedDataAsync());
        Assert.True(config.GetValue(ERemoteConfigKey.ShowStoryDialogs).BoolValue);

        rig.Finish(config.TryFetchAsync(0.5f));
        rig.Finish(config.TryActivateFetchedDataAsync());
        config.ValidateRemoteConfig();

        Assert.False(config.GetValue(ERemoteConfigKey.ShowStoryDialogs).BoolValue);
        Assert.Equal(("1", true), (config.GetValue(ERemoteConfigKey.VoiceEnabled).StringValue, config.GetValue(ERemoteConfigKey.VoiceEnabled).BoolValue));
        Assert.Equal(["Default remote config record for key no_default_here is not defined"], rig.Logger.Warnings);
    }

    [Theory]
    [InlineData(LastFetchStatus.Failure)]
    [InlineData(LastFetchStatus.Pending)]
    public void Only_a_successful_fetch_is_activated(LastFetchStatus status)
    {
        using var rig = new ServiceRig();
        var backend = new ScriptedRemoteConfigBackend { LastFetchStatus = status };
        // The backend offers 7, so reading the default of 40 afterwards shows that the status
        // blocked the activation, not a lack of data.
        backend.Service.Add(new("abtest_ads_interest_startlevel", "7"));
        var config = rig.RemoteConfig(backend);

        rig.Finish(config.TryFetchAsync(0.5f));
        rig.Finish(config.TryActivateFetchedDataAsync());

        Assert.Equal(40, config.GetValue(ERemoteConfigKey.MinLevelToShowInterstitialAd).IntValue);
    }

    [Fact]
    public void A_hung_fetch_ends_the_wait_after_the_time_out_of_game_time_and_counts_once_it_ends()
    {
        using var rig = new ServiceRig();
        var backend = new ScriptedRemoteConfigBackend { AnswerAtOnce = false };
        backend.Service.Add(new("abtest_ads_rewarded_revive_chance", "25"));
        var config = rig.RemoteConfig(backend);

        var fetch = config.TryFetchAsync(0.5f);
        rig.Pump.StepUntil(() => backend.Expirations.Count == 1);
        // Twenty frames of 0.02 seconds make 0.4, still under the time-out of 0.5. The next twelve
        // bring the total to 0.64, past it, so the wait must end between the two checks.
        rig.Pump.Step(20, 0.02);
        Assert.False(fetch.IsCompleted);
        rig.Pump.Step(12, 0.02);
        Assert.True(fetch.IsCompleted);

        rig.Finish(config.TryActivateFetchedDataAsync());
        Assert.Equal(0, config.GetValue(ERemoteConfigKey.AdsRewardedReviveChance).IntValue);

        // The time-out gives up only the wait, not the fetch. When the fetch ends later its status
        // is still recorded, and the next activation picks up 25.
        backend.EndFetch();
        rig.Pump.StepUntil(() => config.LastFetch is not null);
        rig.Finish(config.TryActivateFetchedDataAsync());
        Assert.Equal(25, config.GetValue(ERemoteConfigKey.AdsRewardedReviveChance).IntValue);
    }

    [Fact]
    public void A_failing_fetch_is_logged_and_a_failed_platform_check_fails_the_fetch()
    {
        using var rig = new ServiceRig();
        var backend = new ScriptedRemoteConfigBackend { AnswerAtOnce = false };
        var config = rig.RemoteConfig(backend);
        var fetch = config.TryFetchAsync(5f);
        rig.Pump.StepUntil(() => backend.Expirations.Count == 1);
        backend.FailFetch("service down");
        rig.Finish(fetch);
        Assert.Contains("service down", Assert.Single(rig.Logger.Errors));
        // A fetch that throws leaves the status null, unlike a malformed layer, which sets it to
        // Failure.
        Assert.Null(config.LastFetch);

        using var blocked = new ServiceRig(blockedDataFolder: true);
        var failing = blocked.RemoteConfig(new ScriptedRemoteConfigBackend()).TryFetchAsync(0.5f);
        blocked.Finish(failing);
        // The rig returns even when the task has faulted, so the error is read from the task,
        // where it is wrapped in an AggregateException.
        Assert.Equal("Firebase init failed with UnavailablePermission", failing.Exception!.InnerException!.Message);
    }

    [Fact]
    public void The_cache_expiration_is_twelve_hours_except_in_the_editor()
    {
        using var device = new ServiceRig();
        using var editor = new ServiceRig(CPlatformFlags.Release with { IsEditor = true });

        Assert.Equal(TimeSpan.FromHours(12), device.RemoteConfig(new ScriptedRemoteConfigBackend()).GetCacheExpiration());
        var backend = new ScriptedRemoteConfigBackend();
        var config = editor.RemoteConfig(backend);
        editor.Finish(config.TryFetchAsync(0.5f));
        // The editor passes a zero expiration to the backend, so cached values do not count as
        // fresh there.
        Assert.Equal([TimeSpan.Zero], backend.Expirations);
    }

    [Fact]
    public void The_shipped_defaults_file_holds_every_key_with_its_code_default_and_nothing_else()
    {
        var folder = AppContext.BaseDirectory;
        // Climbs from the build output to the folder that holds the solution file, so the test has
        // to run from somewhere below it.
        while (!File.Exists(Path.Combine(folder, "Selk.slnx")))
            folder = Path.GetDirectoryName(folder)!;
        using var rig = new ServiceRig();
        var shipped = CJsonLayerFile.ReadObject(Path.Combine(folder, "src", "Client", CDesktopRemoteConfig.FileName))!;
        var config = rig.RemoteConfig(new ScriptedRemoteConfigBackend());

        // Building the dictionary throws on a repeated key, so two enum members sharing one string
        // key would fail here.
        var defaults = Enum.GetValues<ERemoteConfigKey>().Where(k => k != ERemoteConfigKey.None).Select(config.GetValue)
            .ToDictionary(v => v.StringKey, v => v.StringValue);
        // The comparison works in both directions: a missing key, an extra one or a different
        // value fails. Changing a code default therefore means changing the shipped file as well.
        Assert.Equal(defaults, shipped.ToDictionary(p => p.Key, p => CJsonLayerFile.ToText(p.Value)));
    }

    /// <summary>
    /// The fetch call can return at its time-out before the backend has finished, so this also
    /// waits for the status. Use it only where the fetch ends with one; after a fetch that throws,
    /// the status stays null and the wait would not end by itself.
    /// </summary>
    private static void Fetch(ServiceRig rig, CFirebaseRemoteConfig config)
    {
        rig.Finish(config.TryFetchAsync(30f));
        rig.Finish(WaitForStatus(config));
    }

    private static async Task WaitForStatus(CFirebaseRemoteConfig config)
    {
        // Yielding one frame per check lets the pump go on running the fetch that sets the status;
        // a blocking loop would starve it.
        while (config.LastFetch is null)
            await Selk.Platform.Async.FrameTask.NextFrame();
    }
}
