/*
 * Turns game signals into four analytics events. The start, fail and win handlers take the level
 * data from their signal, the pause handler takes it from the mode manager, and each returns early
 * when that data is not goods-sort data. They share one parameter dictionary, refilled for each
 * event, and a sum of extra seconds that is reset on activation, raised by the extra-time signal
 * and read when a level is won or failed.
 */
using Application.GameModeData;
using Application.Signals;
using Application.Signals.GoodsSort;
using ServiceEngine.Analytics;
using ZelkorEngine;
using CGameModeSuccessSignal = Application.Signals.GoodsSort.CGameModeSuccessSignal;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Reports the course of a goods-sort level: its start, the player's pauses, each fail and the win, the item counts
/// read from the board at the moment of the event and the level time including the extra seconds granted since the
/// level's activation. Signals of other modes send nothing.
/// </summary>
public sealed class CLevelAnalytics : IInitializable
{
    /// <summary>
    /// Every handler must clear it before filling, or keys of the previous event, such as the
    /// Reason of a fail, would be sent with the next one.
    /// </summary>
    private readonly Dictionary<string, object?> _cachedParams = [];
    private readonly IGameModeManager _gameModeManager;
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private int _addedExtraTimeInSecs;

    public CLevelAnalytics(IGameModeManager gameModeManager, IAnalytics analytics, IEventBus eventBus)
    {
        _gameModeManager = gameModeManager;
        _analytics = analytics;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CGameModeActivatedSignal>(s =>
        {
            // Activating another mode leaves the sum as it is.
            if (s.GameMode?.Id == EGameMode.GoodsSort)
            {
                _addedExtraTimeInSecs = 0;
            }
        });
        _eventBus.Subscribe<CGamePausedByUserSignal>(OnPaused);
        _eventBus.Subscribe<CGameModeSuccessSignal>(OnWon);
        _eventBus.Subscribe<CStartGameSignal>(OnStarted);
        // Adds the seconds whatever mode is current; the reset at the next goods-sort activation
        // keeps them out of that level's time.
        _eventBus.Subscribe<CAddExtraTimeSignal>(s => _addedExtraTimeInSecs += s.SecsToAdd);
        _eventBus.Subscribe<CGameFailedSignal>(OnFailed);
    }

    private void OnStarted(CStartGameSignal signal)
    {
        if (signal.GameModeData is not CGoodsSortGameModeData data)
        {
            return;
        }

        _cachedParams.Clear();
        _cachedParams["Level"] = data.Level;
        // A missing tier is reported as 0.
        _cachedParams["WinStreakTier"] = data.WinStreakTier ?? 0;
        _cachedParams["Version"] = data.LevelVersion;
        _analytics.SendData("LevelStart", _cachedParams);
    }

    private void OnPaused(CGamePausedByUserSignal signal)
    {
        if (_gameModeManager.CurrentGameModeData is not CGoodsSortGameModeData data)
        {
            return;
        }

        _cachedParams.Clear();
        _cachedParams["Level"] = data.Level;
        _cachedParams["Type"] = signal.Source;
        _analytics.SendData("LevelPause", _cachedParams);
    }

    private void OnFailed(CGameFailedSignal signal)
    {
        if (signal.GameModeData is not CGoodsSortGameModeData data)
        {
            return;
        }

        // Asked once, so the initial and the remaining count come from the same answer.
        var board = Board();
        _cachedParams.Clear();
        _cachedParams["Reason"] = signal.Reason;
        AddLevelValues(data, signal.TimeScaledPlayTimeInSecs, signal.RemainingTime, board);
        // A 0 can also mean that no board information came back.
        _cachedParams["RemainingItems"] = board?.OtherItemsCount ?? 0;
        _analytics.SendData("LevelFail", _cachedParams);
    }

    private void OnWon(CGameModeSuccessSignal signal)
    {
        if (signal.GameModeData is not CGoodsSortGameModeData data)
        {
            return;
        }

        _cachedParams.Clear();
        AddLevelValues(data, signal.TimeScaledPlayTimeInSecs, signal.RemainingTime, Board());
        _analytics.SendData("LevelWin", _cachedParams);
    }

    private void AddLevelValues(CGoodsSortGameModeData data, float playTime, float remainingTime, CActiveShelvesInfoResponse? board)
    {
        _cachedParams["Level"] = data.Level;
        _cachedParams["Version"] = data.LevelVersion;
        // A level of 180000 ms with 60 extra seconds granted is reported as 180 + 60 = 240.
        _cachedParams["LevelTime"] = (data.LevelDurationInMs / 1000) + _addedExtraTimeInSecs;
        // The cast drops the fraction, so 92.7 seconds become 92, while the remaining time below
        // is sent unrounded.
        _cachedParams["PlayTime"] = (int)playTime;
        _cachedParams["RemainingTime"] = remainingTime;
        _cachedParams["ItemsInLevel"] = board?.InitialItemsCount ?? 0;
    }

    /// <summary>
    /// Requests the counts over the event bus; callers turn a null answer into counts of 0.
    /// </summary>
    private CActiveShelvesInfoResponse? Board() =>
        _eventBus.ProcessTask<CActiveShelvesInfoRequest, CActiveShelvesInfoResponse>(new CActiveShelvesInfoRequest());
}
