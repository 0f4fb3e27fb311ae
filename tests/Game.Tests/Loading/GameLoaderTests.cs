/*
 * Checks the order of steps in CGameLoader by comparing the journal of a GameLoaderRig with
 * expected lists. Each test builds its own rig, sets the starting mode and scripted answers, runs
 * one load and reads the journal, the input lock and the refresh hold. In the loads here "pause"
 * comes first and "resume" last, also when a load fails, is cancelled or turns into a restart. The
 * lock and the loading screen behave differently: a failed download or a restart leaves them in
 * place.
 */
using Application.GameModeData;
using Application.Signals;
using Game.Tests.GameModes;

namespace Game.Tests.Loading;

public sealed class GameLoaderTests
{
    /// <summary>
    /// The last steps of a complete load to the renovation with the loading screen shown. They
    /// follow whatever the test expects before the bundles.
    /// </summary>
    private static readonly string[] HomeTail =
        ["bundles Renovation", "scene Renovation", "loaded Renovation", "activate Renovation", "hide start", "hide", "resume"];

    /// <summary>
    /// Columns: a saved level exists, the server config jumps to the core game, expected mode, and
    /// whether the mode carries saved data. Both routes lead to TripleMatch, but only the saved
    /// level fills SavedGameData.
    /// </summary>
    public static TheoryData<bool, bool, EGameMode, bool> StartChoices => new()
    {
        { false, false, EGameMode.Renovation, false },
        { true, false, EGameMode.TripleMatch, true },
        { false, true, EGameMode.TripleMatch, false },
    };

    [Theory]
    [MemberData(nameof(StartChoices))]
    public void The_first_load_goes_home_or_to_the_saved_level_with_the_level_record_cleared_first(bool save, bool jumpToCoreGame, EGameMode mode, bool resumed)
    {
        using var rig = new GameLoaderRig();
        rig.ServerConfig._jumpToCoreGame = jumpToCoreGame;
        if (save)
            rig.WriteSave();

        rig.Bus.Send(new CLoadGameFromConnectingSignal());
        // The signal gives back no task to wait for, so frames are stepped until the journal ends
        // with "resume", the last step of a load.
        rig.Scenes.Pump.StepUntil(() => rig.Journal.LastOrDefault() == "resume", 300);

        // Going home, the user still has the level in progress when the start is announced. On the
        // way to a puzzle the record is already gone by then, so the suffix is missing.
        var start = mode == EGameMode.Renovation ? "start Renovation (level in progress)" : $"start {mode}";
        Assert.Equal(
            ["pause", start, "show at once", $"bundles {mode}", $"scene {mode}", $"loaded {mode}", $"activate {mode}", "hide start", "hide", "resume"],
            rig.Journal);
        Assert.Equal(mode, rig.Modes.CurrentGameModeData.Id);
        Assert.Equal(resumed, rig.Modes.CurrentGameModeData is CTripleMatchGameModeData { SavedGameData: not null });
        Assert.False(rig.IsLocked);
        Assert.False(rig.Refresh.IsHeld);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Leaving_a_puzzle_level_plays_the_allowed_interstitial_before_any_scene_change_whatever_it_answers(bool allowed, bool result)
    {
        using var rig = new GameLoaderRig { Interstitial = (allowed, result) };
        rig.SetCurrentMode(GameModeDataFixture.TripleMatch());

        rig.Run(rig.Loader.LoadTovarnAsync());

        // Only the permission decides whether an advert entry is expected. The two allowed cases
        // differ in the advert's answer and must give the same journal.
        string[] advert = allowed ? ["advert AfterLevel Interstitial"] : [];
        Assert.Equal(["pause", "start Renovation (level in progress)", "show", .. advert, "deactivate TripleMatch", .. HomeTail], rig.Journal);
        Assert.False(rig.IsLocked);
    }

    [Fact]
    public void A_return_home_after_the_day_change_restarts_instead_and_leaves_lock_and_screen_to_the_restart()
    {
        using var rig = new GameLoaderRig();
        rig.SetCurrentMode(GameModeDataFixture.TripleMatch());
        rig.PassTheDayChange();

        rig.Run(rig.Loader.LoadTovarnAsync());

        // The restart comes after the screen is shown and before the old mode is deactivated; no
        // bundles or scenes are loaded.
        Assert.Equal(["pause", "start Renovation (level in progress)", "show", "restart daily", "resume"], rig.Journal);
        Assert.True(rig.IsLocked);
        Assert.True(((Application.Loading.ILoadingScreen)rig).IsActive);
    }

    [Theory]
    [InlineData(EGameMode.None)]
    [InlineData(EGameMode.Renovation)]
    public void The_day_change_is_not_checked_on_the_first_load_nor_on_the_way_to_a_puzzle(EGameMode current)
    {
        using var rig = new GameLoaderRig();
        // For None the mode is left unset, which makes the load below a first load. For Renovation
        // the load goes from home to a puzzle level instead.
        if (current == EGameMode.Renovation)
            rig.SetCurrentMode(new CTovarnGameModeData());
        rig.PassTheDayChange();

        rig.Run(current == EGameMode.None ? rig.Loader.LoadTovarnAsync() : rig.Loader.LoadGameModeAsync(GameModeDataFixture.TripleMatch(), true));

        Assert.DoesNotContain("restart daily", rig.Journal);
        Assert.Contains(current == EGameMode.None ? "activate Renovation" : "activate TripleMatch", rig.Journal);
    }

    [Fact]
    public void A_load_without_the_loading_screen_never_touches_it_but_takes_and_releases_the_lock()
    {
        using var rig = new GameLoaderRig();
        rig.SetCurrentMode(new CTovarnGameModeData());
        var locked = false;
        // The lock is free again when the load ends, so it has to be sampled in the middle, while
        // the old mode is being deactivated.
        rig.Bus.Subscribe<CGameModeDeactivatedSignal>(_ => locked = rig.IsLocked);

        rig.Run(rig.Loader.LoadGameModeAsync(GameModeDataFixture.TripleMatch(), false));

        Assert.Equal(
            ["pause", "start TripleMatch (level in progress)", "deactivate Renovation", "bundles TripleMatch", "scene TripleMatch", "loaded TripleMatch", "activate TripleMatch", "hide start", "resume"],
            rig.Journal);
        Assert.True(locked);
        Assert.False(rig.IsLocked);
    }

    [Fact]
    public void A_bundle_failure_stops_after_the_download_with_lock_and_screen_left()
    {
        using var rig = new GameLoaderRig { DownloadSucceeds = false };

        rig.Run(rig.Loader.LoadTovarnAsync());

        // There is no scene, activate or hide entry: the load ends with the failed download, and
        // only the refresh hold is given back.
        Assert.Equal(["pause", "start Renovation (level in progress)", "show at once", "bundles Renovation", "resume"], rig.Journal);
        Assert.True(rig.IsLocked);
        Assert.True(((Application.Loading.ILoadingScreen)rig).IsActive);
        Assert.Equal(EGameMode.None, rig.Modes.CurrentGameModeData.Id);
    }

    [Fact]
    public void A_reset_during_the_load_ends_it_quietly_and_still_releases_the_daily_refresh_hold()
    {
        using var rig = new GameLoaderRig(holdDownload: true);
        var load = rig.Loader.LoadTovarnAsync();
        // The load must have reached the pending download before the reset, or the test would
        // cancel an earlier step.
        rig.Scenes.Pump.StepUntil(() => rig.Journal.Contains("bundles Renovation"), 50);

        rig.Builder.Harness.Cts.Reset();
        rig.Run(load);

        // The cancellation must not reach the caller: the task ends as completed, not as cancelled
        // or faulted.
        Assert.Equal(TaskStatus.RanToCompletion, load.Status);
        Assert.Equal(["pause", "start Renovation (level in progress)", "show at once", "bundles Renovation", "resume"], rig.Journal);
        Assert.False(rig.Refresh.IsHeld);
    }

    /// <summary>
    /// At 1/60 s per frame the hide comes after the 3 fixed frames. At 0.1 s and 0.25 s the frames
    /// stay slow, so the cap applies: 3 + 10 = 13 in both cases.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 3)]
    [InlineData(0.1f, 13)]
    [InlineData(0.25f, 13)]
    public void The_screen_hides_after_three_frames_and_at_most_ten_more_while_frames_stay_slow(float frameSeconds, int frames)
    {
        using var rig = new GameLoaderRig();
        rig.Scenes.Pump.FrameSeconds = frameSeconds;

        rig.Run(rig.Loader.LoadTovarnAsync());

        Assert.Equal(frames, rig.HiddenFrame - rig.HideStartFrame);
    }

    [Fact]
    public void Unloading_an_episode_unloads_its_bundle_with_its_objects_and_an_episode_without_a_config_nothing()
    {
        using var rig = new GameLoaderRig();
        var configs = rig.Scenes.Configs;
        configs._configs.Add(new Application.BaseConfigs.CResourceEpisodeConfig { Name = "Episode02", _id = ServerData.Configs.Episodes.EEpisodeId.Episode02, _bundleId = ServerData.Bundles.EBundleId.Episode02 });
        configs.Construct();

        // Episode02 has the config added above, while Episode04 stands for an episode without one.
        // A single entry in Unloaded shows that the second signal was ignored.
        rig.Bus.Send(new CUnloadEpisodeSignal(ServerData.Configs.Episodes.EEpisodeId.Episode02));
        rig.Bus.Send(new CUnloadEpisodeSignal(ServerData.Configs.Episodes.EEpisodeId.Episode04));

        Assert.Equal([((int)ServerData.Bundles.EBundleId.Episode02, true)], rig.Bundles.Unloaded);
    }
}
