/*
 * Turns load requests, which come as bus signals or direct calls, into one ordered mode switch.
 * Each route builds the target's mode data and ends in LoadGameModeAsync, which pauses the daily
 * refresh, runs RunSequenceAsync and resumes the refresh however that ends. RunSequenceAsync fixes
 * the order of input lock, loading screen, ad, restart check, bundles, scenes and signals, and
 * other classes such as the lazy start-up queue rely on those signals. Initialize must run before
 * the signals are sent, and the routes that pick the next level need a built user.
 */
using Application.BaseConfigs;
using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Input;
using Application.Loading;
using Application.Save;
using Application.Signals;
using Application.User;
using Infrastructure.Ads;
using Infrastructure.BundleDownloader;
using Infrastructure.DailyRefresh;
using Selk.Platform.Async;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace Infrastructure.Loading;

/// <summary>
/// Switches the game from one mode to another, the first switch after the connecting scene included: under the
/// daily-refresh hold and its input lock it announces the load, shows the loading screen, plays the interstitial
/// after a puzzle level, restarts instead when the server's day has changed, downloads and loads the mode's
/// bundles and scenes, announces and activates the mode, waits for a steady frame rate and hides the screen.
/// A bundle failure or a daily restart leaves the lock and the screen for the restart to clear; a reset's
/// cancellation ends the load silently. Main thread.
/// </summary>
public sealed class CGameLoader : IGameLoader, IInitializable
{
    /// <summary>The name of the loader's input lock and daily-refresh hold.</summary>
    public const string LockName = "GameLoader";

    /// <summary>The frames always waited after the mode is activated.</summary>
    public const int SteadyFrames = 3;

    /// <summary>The most frames waited on top while frames stay slow.</summary>
    public const int MaxSlowFrames = 10;

    /// <summary>A frame at least this long (seconds) counts as slow.</summary>
    public const float SlowFrameSeconds = 0.1f;

    /// <summary>
    /// One instance serves both the pause and the resume signal, so the two name the same holder.
    /// </summary>
    private readonly CLockObject _lockObject = new(LockName);
    private readonly CGameModeDataBuilder _gameModeDataBuilder;
    private readonly ITovarnBundleDownloader _bundleDownloader;
    private readonly IRestartGameHandler _restartGameHandler;
    private readonly CSaveGameHandler _saveGameHandler;
    private readonly CResourceConfigs _resourceConfigs;
    private readonly IGameModeManager _gameModeManager;
    private readonly IBundleManager _bundleManager;
    private readonly ILoadingScreen _loadingScreen;
    private readonly CSceneManager _sceneManager;
    private readonly CUserProvider _userProvider;
    private readonly CDailyRefresh _dailyRefresh;
    private readonly ICtsProvider _ctsProvider;
    private readonly CEventSystem _eventSystem;
    private readonly IAdsManager _adsManager;
    private readonly IEventBus _eventBus;
    private readonly CServerConfig _serverConfig;
    private readonly FrameLoop _loop;

    public CGameLoader(
        CGameModeDataBuilder gameModeDataBuilder, ITovarnBundleDownloader bundleDownloader, IRestartGameHandler restartGameHandler,
        CSaveGameHandler saveGameHandler, CResourceConfigs resourceConfigs, IGameModeManager gameModeManager, IBundleManager bundleManager,
        ILoadingScreen loadingScreen, CSceneManager sceneManager, CUserProvider userProvider, CDailyRefresh dailyRefresh,
        ICtsProvider ctsProvider, CEventSystem eventSystem, IAdsManager adsManager, IEventBus eventBus, CServerConfig serverConfig, FrameLoop loop)
    {
        _gameModeDataBuilder = gameModeDataBuilder ?? throw new ArgumentNullException(nameof(gameModeDataBuilder));
        _bundleDownloader = bundleDownloader ?? throw new ArgumentNullException(nameof(bundleDownloader));
        _restartGameHandler = restartGameHandler ?? throw new ArgumentNullException(nameof(restartGameHandler));
        _saveGameHandler = saveGameHandler ?? throw new ArgumentNullException(nameof(saveGameHandler));
        _resourceConfigs = resourceConfigs ?? throw new ArgumentNullException(nameof(resourceConfigs));
        _gameModeManager = gameModeManager ?? throw new ArgumentNullException(nameof(gameModeManager));
        _bundleManager = bundleManager ?? throw new ArgumentNullException(nameof(bundleManager));
        _loadingScreen = loadingScreen ?? throw new ArgumentNullException(nameof(loadingScreen));
        _sceneManager = sceneManager ?? throw new ArgumentNullException(nameof(sceneManager));
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
        _dailyRefresh = dailyRefresh ?? throw new ArgumentNullException(nameof(dailyRefresh));
        _ctsProvider = ctsProvider ?? throw new ArgumentNullException(nameof(ctsProvider));
        _eventSystem = eventSystem ?? throw new ArgumentNullException(nameof(eventSystem));
        _adsManager = adsManager ?? throw new ArgumentNullException(nameof(adsManager));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _serverConfig = serverConfig ?? throw new ArgumentNullException(nameof(serverConfig));
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
    }

    private FrameTasks Frames => _loop.Tasks;

    /// <inheritdoc />
    public void Initialize()
    {
        // The handlers start a load without awaiting it, so the sender goes on as soon as the load
        // first has to wait.
        _eventBus.Subscribe<CLoadGameFromConnectingSignal>(_ => LoadFromConnecting());
        _eventBus.Subscribe<CLoadNextLevelSignal>(OnLoadNextLevel);
        _eventBus.Subscribe<CUnloadEpisodeSignal>(OnUnloadEpisode);
    }

    /// <inheritdoc />
    public async Task LoadGameModeAsync(IGameModeData gameModeData, bool showLoadingScreen)
    {
        ArgumentNullException.ThrowIfNull(gameModeData);
        // Read once, so the waits of this load that take a token all watch the same one, even if
        // the provider gives out another later.
        var token = _ctsProvider.Token;
        _eventBus.Send(new CPauseDailyRefreshSignal(_lockObject));
        try
        {
            await RunSequenceAsync(gameModeData, showLoadingScreen, token);
        }
        catch (OperationCanceledException)
        {
            // A reset cancelled the load; the restart builds everything anew.
        }
        finally
        {
            // Runs after success, an early return, a cancellation or any other exception, so the
            // pause is matched by a resume. Exceptions other than cancellation still reach the
            // caller.
            _eventBus.Send(new CResumeDailyRefreshSignal(_lockObject));
        }
    }

    /// <inheritdoc />
    public Task LoadTovarnAsync() => LoadGameModeAsync(new CTovarnGameModeData(), true);

    /// <inheritdoc />
    public Task LoadCoreGameForAiAsync(ILevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        // Passing false skips both showing and hiding the loading screen; the input lock, ad
        // check, bundles, scenes and signals stay as in any other load.
        return LoadGameModeAsync(_gameModeDataBuilder.GetGameModeData(level), false);
    }

    private CUser User => _userProvider.User ?? throw new InvalidOperationException("The game loader needs a built user");

    /// <summary>
    /// Goes straight into the next level when a valid save exists or the server config asks for it,
    /// and otherwise to the home mode. With only the config flag set, the builder gets whatever the
    /// save handler returns as its default.
    /// </summary>
    private void LoadFromConnecting()
    {
        if (_saveGameHandler.ValidSaveExists() || _serverConfig.JumpToCoreGame)
        {
            var saved = _saveGameHandler.GetSavedDataOrDefault();
            var data = _gameModeDataBuilder.GetGameModeData(User.Levels.GetNextLevel(), saved);
            // Cleared only after the mode data is built, so the builder runs while the active
            // level is still in place.
            User.ActiveLevel.Clear();
            _ = LoadGameModeAsync(data, true);
            return;
        }

        _ = LoadTovarnAsync();
    }

    private void OnLoadNextLevel(CLoadNextLevelSignal signal) =>
        _ = LoadGameModeAsync(_gameModeDataBuilder.GetGameModeData(User.Levels.GetNextLevel()), true);

    private void OnUnloadEpisode(CUnloadEpisodeSignal signal)
    {
        // An episode id without a config is ignored.
        if (_resourceConfigs.Episodes.GetConfig(signal.EpisodeId) is { } config)
            _bundleManager.UnloadBundle((int)config.BundleId, true);
    }

    /// <summary>
    /// The steps depend on their order. Two early returns, for the daily restart and for a bundle
    /// failure, end the sequence before any loaded or activated signal is sent.
    /// </summary>
    private async Task RunSequenceAsync(IGameModeData target, bool showLoadingScreen, CancellationToken token)
    {
        // Kept in a local because the same instance has to be handed back to RemoveInputLocker at
        // the end.
        var inputLock = new CInputLock(LockName, EInputLockLayer.FullscreenOverlay, true);
        _eventSystem.AddInputLocker(inputLock);
        // Looked up before the load-started signal, so a mode without a config throws before any
        // listener hears of the load.
        var config = _resourceConfigs.GameModes.GetConfig(target.Id)
            ?? throw new CZelkorException($"No game-mode config for {target.Id}; add one to the resource configs.");
        _eventBus.Send(new CGameModeLoadStartedSignal(target));

        // Captured before the first wait, so all later branches judge by the mode being left.
        // Missing data counts as None, which marks the first load.
        var current = _gameModeManager.CurrentGameModeData;
        var currentId = current?.Id ?? EGameMode.None;
        if (showLoadingScreen)
        {
            // The first load has no mode to cover, so the screen appears without a wait. Otherwise
            // the sequence waits for ShowAsync, so the old mode is deactivated only after the
            // screen has been shown.
            if (currentId == EGameMode.None)
                _loadingScreen.ShowInstant();
            else
                await _loadingScreen.ShowAsync(token);
        }

        // Depends on the mode being left, not the target: going from TripleMatch to Renovation may
        // play an ad, the way back does not. It is awaited, so deactivation and loading begin only
        // after the ad call completes.
        if ((currentId is EGameMode.TripleMatch or EGameMode.GoodsSort) && _adsManager.CanPlayInterstitialAd())
            await _adsManager.PlayAd(new CAdData(EAdPlacement.AfterLevel), EAdUnit.Interstitial, token);

        // Checked only when coming back to Renovation from another mode; the first load skips it
        // because currentId is None. It comes before the deactivated signal, so on a restart the
        // old mode is never announced as left.
        if (target.Id == EGameMode.Renovation && currentId != EGameMode.None && _dailyRefresh.ShouldPerformDailyRefresh())
        {
            _restartGameHandler.RestartGame(new CRestartGameContext(true));
            return;
        }

        // The null-forgiving mark holds because a null current gives currentId None, which this
        // test excludes.
        if (currentId != EGameMode.None)
            _eventBus.Send(new CGameModeDeactivatedSignal(current!));

        // The bundles come first because the scenes are loaded from the same config list right
        // after. On false the hide-start signal is not sent either, so the lazy start-up queue
        // stays blocked.
        if (!await _bundleDownloader.DownloadAndLoadRequiredBundles(config.Scenes, target))
            return;

        // Listeners of the signals below can count on the mode's scenes, because this wait ends
        // first. Additive keeps the scenes already loaded.
        await _sceneManager.LoadScenesAsync(config.Scenes, LoadSceneMode.Additive);
        _eventBus.Send(new CGameModeLoadedSignal(target));
        _eventBus.Send(new CGameModeActivatedSignal(target));
        // Sent even when no screen was shown, since the lazy start-up queue was blocked by the
        // load-started signal and waits for this one.
        _eventBus.Send(new CLoadingOverlayHideStartSignal());

        await WaitForSteadyFramesAsync(token);
        if (showLoadingScreen)
            await _loadingScreen.HideAsync(token);
        // Comes last, so input stays locked until the screen has finished hiding.
        _eventSystem.RemoveInputLocker(inputLock);
    }

    /// <summary>
    /// Waits 3 frames, then up to 10 more while the last frame took 0.1 s or longer, so 13 at most.
    /// If the times read after the first 3 are 0.25, 0.12 and 0.03, it waits 2 more frames and
    /// stops after 5. The upper limit lets the screen go away even on a device that stays slow.
    /// </summary>
    private async Task WaitForSteadyFramesAsync(CancellationToken token)
    {
        await Frames.DelayFrame(SteadyFrames, FrameTiming.Update, token);
        for (var i = 0; i < MaxSlowFrames && _loop.Time.UnscaledDeltaTime >= SlowFrameSeconds; i++)
            await Frames.NextFrame(FrameTiming.Update, token);
    }
}
