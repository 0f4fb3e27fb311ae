using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.BundleDownloader;

/// <summary>
/// Fetches ahead, in the background, the bundles the next mode switches will need: one pass at start-up, at every
/// mode activation and at every refresh of the upcoming levels while a mode is current. One pass runs at a time; a
/// trigger meanwhile is dropped. Nothing is shown; failures are logged, never thrown. The debug switch turns it off.
/// </summary>
public sealed class CBackgroundBundleDownloader : IInitializable
{
    private readonly IGameModeManager _gameModeManager;
    private readonly Func<CRunningDownload> _createDownload;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly CDebugConfig _debugConfig;
    private bool _downloadRunning;

    /// <param name="createDownload">Makes a new pass (the base scene's container).</param>
    public CBackgroundBundleDownloader(
        IGameModeManager gameModeManager, Func<CRunningDownload> createDownload, IEventBus eventBus, ILogger logger, CDebugConfig debugConfig)
    {
        _gameModeManager = gameModeManager ?? throw new ArgumentNullException(nameof(gameModeManager));
        _createDownload = createDownload ?? throw new ArgumentNullException(nameof(createDownload));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _debugConfig = debugConfig ?? throw new ArgumentNullException(nameof(debugConfig));
    }

    /// <summary>True while a pass runs.</summary>
    public bool IsDownloadRunning => _downloadRunning;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        _eventBus.Subscribe<CNextLevelsSyncedSignal>(signal =>
        {
            if ((_gameModeManager.CurrentGameModeData?.Id ?? EGameMode.None) != EGameMode.None)
                _ = TryDownloadBundles();
        });
        _ = TryDownloadBundles();
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal) => _ = TryDownloadBundles();

    /// <summary>Runs a pass unless one runs already or the debug switch forbids it.</summary>
    public async Task TryDownloadBundles()
    {
        if (_debugConfig.DisableBundleBackgroundDownloader || _downloadRunning)
            return;

        _downloadRunning = true;
        try
        {
            await _createDownload().DownloadRequiredBundles();
        }
        catch (OperationCanceledException)
        {
            // A reset ends the pass.
        }
        catch (Exception e)
        {
            _logger.LogError(e);
        }
        finally
        {
            _downloadRunning = false;
        }
    }
}
