using Application.GameModeData;
using Application.Input;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using UI.Menus;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Takes a goods-sort level from its activation to the start of play. A fresh level holds input (the back key too)
/// while the before-start menu, the win-streak bonus and the pre-level boosters run, then starts; a resumed level
/// starts one frame after activation and has its board judged at once. Every advert bonus granted at the menu adds
/// time. The input lock is released however the sequence ends.
/// </summary>
public sealed class CGoodsSortStartupQueue : IInitializable
{
    /// <summary>The wait before the pre-level boosters are applied, in seconds of game time.</summary>
    public const float DelayBeforePreBoosterSpawnInSecs = 0.2f;

    /// <summary>The wait between the win-streak animation and its items.</summary>
    public const float DelayAfterWinStreakSpawnItemsInSecs = 0.6f;

    /// <summary>The wait after the win-streak items.</summary>
    public const float DelayAfterWinStreakBonusInSecs = 0.5f;

    /// <summary>The wait after the pre-level boosters are applied, before watching for their animation.</summary>
    public const float DelayAfterPreBoostersInSecs = 0.1f;

    /// <summary>The name of the input lock held during the start-up.</summary>
    public const string LockName = "GoodsSortStartupQueue";

    private readonly CGoodsSortTutorialController _tutorialController;
    private readonly CBoosterHandler _boosterHandler;
    private readonly IGameModeManager _gameModeManager;
    private readonly CWinStreakConfig _winStreakConfig;
    private readonly CEventSystem _eventSystem;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly FrameTasks? _frameTasks;
    private bool _beforeStartMenuProcessed;
    private bool _extraTimeAdSeen;

    /// <summary>Creates the queue over the tutorial, the booster dispatch, the mode's data, the win-streak table, input locks and the level's cancellation.</summary>
    /// <param name="frameTasks">The frame loop whose scaled time the waits count; by default the running game's loop.</param>
    public CGoodsSortStartupQueue(
        CGoodsSortTutorialController tutorialController, CBoosterHandler boosterHandler, IGameModeManager gameModeManager,
        CWinStreakConfig winStreakConfig, CEventSystem eventSystem, ICtsProvider ctsProvider, IEventBus eventBus, FrameTasks? frameTasks = null)
    {
        _tutorialController = tutorialController;
        _boosterHandler = boosterHandler;
        _gameModeManager = gameModeManager;
        _winStreakConfig = winStreakConfig;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
        _frameTasks = frameTasks;
    }

    private FrameTasks Frames => _frameTasks ?? FrameTask.Tasks;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CBeforeStartMenuProcessedSignal>(OnBeforeStartMenuProcessed);
        _eventBus.Subscribe<CGameModeDeactivatedSignal>(_ => _beforeStartMenuProcessed = _extraTimeAdSeen = false);
        _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        _eventBus.Subscribe<CMenuCloseStartSignal>(OnMenuCloseEnd);
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id == EGameMode.GoodsSort)
        {
            FrameTaskExtensions.Forget(TryProcessStartAsync(_ctsProvider.Token));
        }
    }

    private void OnMenuCloseEnd(CMenuCloseStartSignal signal)
    {
        if (signal.MenuId == (int)EMenuId.BeforeStartGoodsSort)
        {
            _beforeStartMenuProcessed = true;
        }
    }

    private void OnBeforeStartMenuProcessed(CBeforeStartMenuProcessedSignal signal)
    {
        _beforeStartMenuProcessed = true;
        _extraTimeAdSeen = true;
        _eventBus.Send(new CAddExtraTimeSignal(CGoodsSortConfig.ExtraSecondsForAd));
    }

    private async Task TryProcessStartAsync(CancellationToken token)
    {
        try
        {
            await Frames.NextFrame(FrameTiming.Update, token);
            var data = _gameModeManager.GetGameModeData<CGoodsSortGameModeData>();
            if (data.SavedGameData is null)
            {
                await ProcessStartAsync(token);
            }

            _eventBus.Send(new CStartGameSignal(_gameModeManager.CurrentGameModeData, _extraTimeAdSeen, multiplierAdSeen: false));
            if (data.SavedGameData is not null)
            {
                _eventBus.Send(new CCheckGameStateSignal());
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // The level is being left during its start-up: it never starts.
        }
    }

    private async Task ProcessStartAsync(CancellationToken token)
    {
        var inputLock = new CInputLock(LockName, EInputLockLayer.Default, blockBackButton: true);
        _eventSystem.AddInputLocker(inputLock);
        try
        {
            await ProcessBeforeStartMenuAsync(token);
            await ProcessWinStreakAsync(token);
            await ProcessPreBoostersAsync(token);
        }
        finally
        {
            // Also on cancellation or failure: the level can end without the game reset that clears every input lock.
            _eventSystem.RemoveInputLocker(inputLock);
        }
    }

    private async Task ProcessBeforeStartMenuAsync(CancellationToken token)
    {
        if (_tutorialController.IsRunning)
        {
            return;
        }

        _beforeStartMenuProcessed = false;
        _eventBus.Send(new CShowBeforeStartMenuSignal(EGameMode.GoodsSort));
        await Frames.WaitUntil(() => _beforeStartMenuProcessed, FrameTiming.Update, token);
    }

    private async Task ProcessWinStreakAsync(CancellationToken token)
    {
        // Tier 0 is no streak: the table's tiers start at 1.
        if (_gameModeManager.GetGameModeData<CGoodsSortGameModeData>().WinStreakTier is not (> 0 and int tier))
        {
            return;
        }

        _eventBus.Send(new CShowWinStreakStartupAnimationSignal(tier));
        await Frames.DelaySeconds(DelayAfterWinStreakSpawnItemsInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
        _eventBus.Send(new CApplyWinStreakBonusSignal([.. _winStreakConfig.GetTier(tier).Rewards]));
        await Frames.DelaySeconds(DelayAfterWinStreakBonusInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
    }

    private async Task ProcessPreBoostersAsync(CancellationToken token)
    {
        var preBoosters = _gameModeManager.GetGameModeData<CGoodsSortGameModeData>().UsedPreBoosters;
        if (preBoosters.Length == 0)
        {
            return;
        }

        await Frames.DelaySeconds(DelayBeforePreBoosterSpawnInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
        _eventBus.Send(new CApplyEntitiesSignal(CPreBoosterEntities.ToConsumables(preBoosters)));
        await Frames.DelaySeconds(DelayAfterPreBoostersInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
        await Frames.WaitUntil(() => !_boosterHandler.PlayingBoosterAnimation, FrameTiming.Update, token);
    }
}
