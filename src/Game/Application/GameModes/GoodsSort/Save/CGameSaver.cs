using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Writes the running goods-sort level to the saved-level file when the application loses focus or quits and at a
/// restart other than the daily one, and deletes the file when the level is won or its loss confirmed. A board shown
/// without the game's save file (a showcase) saves nothing. A write that fails is logged; the old file stays.
/// </summary>
public sealed class CGameSaver : Behaviour, IConstructable
{
    private CSaveGameHandler? _saveGameHandler;
    private IGameModeManager? _gameModeManager;
    private IEventBus? _eventBus;
    private ILogger? _logger;

    /// <summary>Takes the save handler, the mode manager, the level bus and the logger.</summary>
    [Inject]
    public void Inject(IGameModeManager gameModeManager, IEventBus eventBus, ILogger logger, CSaveGameHandler? saveGameHandler = null)
    {
        _gameModeManager = gameModeManager;
        _eventBus = eventBus;
        _logger = logger;
        _saveGameHandler = saveGameHandler;
    }

    /// <inheritdoc />
    public void Construct()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The game saver has not been injected.");
        bus.Subscribe<CGameModeSuccessSignal>(s => ClearFor(s.GameModeData));
        bus.Subscribe<CGameModeLostSignal>(s => ClearFor(s.GameModeData));
        bus.Subscribe<CResetGameSignal>(OnResetGame);
    }

    /// <summary>Saves the level when the current mode is goods sort; the save handler writes nothing when no envelope comes back.</summary>
    public void TrySaveGame()
    {
        if (_saveGameHandler is null || _gameModeManager?.CurrentGameModeData.Id != EGameMode.GoodsSort)
        {
            return;
        }

        try
        {
            _saveGameHandler.TrySave();
        }
        catch (Exception e)
        {
            _logger?.LogError(new CZelkorException("The running goods-sort level could not be saved.", e));
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            TrySaveGame();
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => TrySaveGame();

    private void OnResetGame(CResetGameSignal signal)
    {
        if (signal.Context is CRestartGameContext { IsDailyRestart: false })
        {
            TrySaveGame();
        }
    }

    private void ClearFor(IGameModeData? gameModeData)
    {
        if (gameModeData?.Id == EGameMode.GoodsSort)
        {
            _saveGameHandler?.Clear();
        }
    }
}
