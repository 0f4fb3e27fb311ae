/*
 * Checks the settings assets: how they load, their defaults, and the rules that hold some settings
 * back by build or editor. Loading goes through static Instance properties backed by the resources
 * of a test world, so that test resets them afterwards. The rules are tested through methods
 * ending in When, which take the platform state as an argument and let one run cover both cases.
 */
using Application.Configs;
using Application.Render;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Game.Tests.Configs;

public sealed class SettingsAssetTests
{
    private readonly World _world = new(new TestFramePump().Loop);

    [Fact]
    public void Each_asset_loads_from_its_folder_and_name()
    {
        // The key repeats the asset's name as folder and file, and has to match what Instance
        // looks up. Registration comes before the first read of Instance, with values unlike the
        // defaults so that a default object would be noticed.
        _world.Resources.RegisterSettings("Configs/DebugConfig/DebugConfig", () => new CDebugConfig { _skipTutorial = ESkipTutorial.PreBoosters, _showDialogues = false });
        _world.Resources.RegisterSettings("Configs/ServerConfig/ServerConfig", () => new CServerConfig { _serverType = EServerType.Develop, _jumpToCoreGame = true });
        _world.Resources.RegisterSettings("Configs/BuildConfig/BuildConfig", () => new CBuildConfig { _buildInScenes = ["Connecting", "Base"] });
        _world.Resources.RegisterSettings("Configs/FontConfig/FontConfig", () => new CFontConfig());
        _world.Resources.RegisterSettings("Configs/AIBotConfig/AIBotConfig", () => new CAiBotConfig());
        try
        {
            Assert.Equal((ESkipTutorial.PreBoosters, false), (CDebugConfig.Instance!.SkipTutorial, CDebugConfig.Instance.ShowDialogues));
            Assert.Equal((EServerType.Develop, true), (CServerConfig.Instance!.ServerType, CServerConfig.Instance.JumpToCoreGame));
            Assert.Equal(["Connecting", "Base"], CBuildConfig.Instance!._buildInScenes);
            Assert.NotNull(CFontConfig.Instance);
            Assert.NotNull(CAiBotConfig.Instance);
            Assert.Same(CDebugConfig.Instance, CDebugConfig.InstanceOrDefault);
        }
        finally
        {
            // The instances are static and would outlive this test's world. Resetting them in the
            // finally block keeps them from other tests even when an assertion fails.
            CDebugConfig.ResetStaticState();
            CServerConfig.ResetStaticState();
            CBuildConfig.ResetStaticState();
            CFontConfig.ResetStaticState();
            CAiBotConfig.ResetStaticState();
        }
    }

    [Fact]
    public void Class_defaults_are_those_of_the_settings()
    {
        var debug = new CDebugConfig();
        var server = new CServerConfig();

        // Tuples compare position by position, so both must list the settings in the same order.
        // ShowDialogues is the only switch here that is on by default.
        Assert.Equal(
            (ELanguageCode.None, ECurrencyType.USD, ESkipTutorial.None, false, true, false, EGraphicsQuality.High, false, false, false),
            (debug.LanguageToDebug, debug.CurrencyToDebug, debug.SkipTutorial, debug.ShowPopUps, debug.ShowDialogues,
                debug.AutoConfirmRandomEpisodeItemSelection, debug.GraphicsQuality, debug.IgnoreGameTimer, debug.DebugItemSpawner,
                debug.DisableBundleBackgroundDownloader));
        Assert.Empty(debug.HardEventGeneration);
        Assert.Empty(debug.DebugOffers);
        Assert.Equal((EServerType.None, false, 0, "", "", 0, false), (server.ServerType, server.LikeABoss, server.LikeABossLevel, server.OverrideUid, server.ManualPresetId, server.FakeDelayInSecs, server.JumpToCoreGame));
    }

    [Fact]
    public void Local_server_only_in_the_editor_and_account_deletion_only_in_debug_builds()
    {
        var server = new CServerConfig { _isLocal = true, _deleteUser = true };

        // The flag is set, yet the property is false because the tests do not run in the editor.
        Assert.False(server.IsLocal);
        Assert.Equal((false, true), (server.IsLocalWhen(isEditor: false), server.IsLocalWhen(isEditor: true)));
        Assert.Equal((false, true), (server.DeleteUserWhen(isDebugBuild: false), server.DeleteUserWhen(isDebugBuild: true)));
        // The property follows the build the tests run in, so the expected value is read from the
        // platform and holds in debug and release alike.
        Assert.Equal(CPlatform.IsDebug, server.DeleteUser);
        // A debug build alone is not enough; the setting must be on as well.
        Assert.False(new CServerConfig().DeleteUserWhen(isDebugBuild: true));
    }

    [Fact]
    public void Skip_flags_pick_their_own_group_only()
    {
        var skip = new CDebugConfig { _skipTutorial = ESkipTutorial.PreBoosters }.SkipTutorial;

        Assert.Equal((true, false), (skip.HasFlag(ESkipTutorial.PreBoosters), skip.HasFlag(ESkipTutorial.Boosters)));
        Assert.True(ESkipTutorial.All.HasFlag(ESkipTutorial.WinStreak | ESkipTutorial.Renovation));
    }

    /// <summary>
    /// A null preset means no data at all, an empty one means data without a preset. A uid, a
    /// manual preset or the boss switch is each enough to produce data.
    /// </summary>
    [Theory]
    [InlineData("", "", false, null)]
    [InlineData("", "Level500", false, "Level500")]
    [InlineData("uid-7", "", false, "")]
    [InlineData("", "", true, "")]
    public void Debug_authentication_exists_only_in_debug_builds_when_something_is_asked(string uid, string manual, bool boss, string? preset)
    {
        // The level is 30 in all rows, including the first, which yields no data. A level alone
        // therefore asks for nothing.
        var server = new CServerConfig { _overrideUid = uid, _manualPresetId = manual, _likeABoss = boss, _likeABossLevel = 30 };

        var data = server.GetDebugAuthDataWhen(isDebugBuild: true);

        Assert.Null(server.GetDebugAuthDataWhen(isDebugBuild: false));
        // The conditional access gives null when there is no data, so the first row is covered by
        // the same assertion.
        Assert.Equal(preset, data?.PresetName);
        if (data is not null)
            Assert.Equal((uid, boss, 30), (data.OverrideUid, data.LikeABoss, data.LikeABossLevel));
    }

    /// <summary>
    /// The switch does not turn the time-out off but raises it from 15 seconds to 9999.
    /// </summary>
    [Theory]
    [InlineData(true, 9999)]
    [InlineData(false, 15)]
    public void The_hit_time_out_switch_picks_the_connection_time_out(bool ignore, int seconds) =>
        Assert.Equal(seconds, CTcpConnectionRules.Create(new CServerConfig { _ignoreHitTimeoutTime = ignore }.IgnoreHitTimeoutTime).TimeoutInSecs);
}
