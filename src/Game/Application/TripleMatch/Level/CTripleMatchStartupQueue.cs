using Application.GameModeData;
using Application.GameModes;
using Application.Input;
using Application.Signals;
using Application.TripleMatch.Tutorials;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using UI.Menus;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// The level's start-up: a fresh level locks input, shows the before-start menu, applies the pre-boosters and the
/// win streak, plays the due tutorials and unlocks; then the start signal runs the level. A resumed level starts at
/// once and checks its board for a win.
/// </summary>
public sealed class CTripleMatchStartupQueue : IInitializable
{
    /// <summary>The wait before the pre-boosters are applied, in seconds of game time.</summary>
    public const float DelayBeforePreBoosterSpawnInSecs = 0.2f;

    /// <summary>The wait after the pre-boosters are applied.</summary>
    public const float DelayAfterPreBoosterSpawnInSecs = 1.25f;

    /// <summary>The wait between the win-streak animation and its items.</summary>
    public const float DelayAfterWinStreakSpawnItemsInSecs = 1.1f;

    /// <summary>The wait after the win-streak items.</summary>
    public const float DelayAfterWinStreakBonusInSecs = 0.5f;

    /// <summary>Seconds the time advert of the before-start menu adds.</summary>
    public const int ExtraTimeAdSecs = 20;

    /// <summary>The name of the input lock held during the start-up.</summary>
    public const string LockName = "TripleMatchStartupQueue";

    private readonly CInfinityEventTutorialController _infinityEventTutorial;
    private readonly CTripleMatchTutorialController _levelTutorial;
    private readonly CBoostersTutorialController _boostersTutorial;
    private readonly IGameModeManager _gameModeManager;
    private readonly CWinStreakConfig _winStreakConfig;
    private readonly CEventSystem _eventSystem;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly FrameTasks? _frameTasks;
    private bool _beforeStartMenuProcessed;
    private bool _extraTimeAdSeen;
    private bool _multiplierAdSeen;

    /// <summary>Creates the queue over the tutorials, the mode's data, the win-streak table, input locks and the level's cancellation.</summary>
    /// <param name="frameTasks">The frame loop whose scaled time the waits count; by default the running game's loop.</param>
    public CTripleMatchStartupQueue(
        CInfinityEventTutorialController infinityEventTutorial, CTripleMatchTutorialController levelTutorial,
        CBoostersTutorialController boostersTutorial, IGameModeManager gameModeManager, CWinStreakConfig winStreakConfig,
        CEventSystem eventSystem, ICtsProvider ctsProvider, IEventBus eventBus, FrameTasks? frameTasks = null)
    {
        _infinityEventTutorial = infinityEventTutorial;
        _levelTutorial = levelTutorial;
        _boostersTutorial = boostersTutorial;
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
        _eventBus.Subscribe<CBeforeStartMenuProcessedSignal>(_ => _beforeStartMenuProcessed = true);
        _eventBus.Subscribe<CMenuCloseStartSignal>(s => _beforeStartMenuProcessed |= s.MenuId == (int)EMenuId.BeforeStart);
        _eventBus.Subscribe<CBeforeStartMenuBonusTimeGainedSignal>(_ =>
        {
            _extraTimeAdSeen = true;
            _eventBus.Send(new CAddExtraTimeSignal(ExtraTimeAdSecs));
        });
        _eventBus.Subscribe<CBeforeStartMenuBonusMultiplierGainedSignal>(_ => _multiplierAdSeen = true);
        _eventBus.Subscribe<CGameModeActivatedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.TripleMatch)
            {
                FrameTaskExtensions.Forget(StartFlowAsync(_ctsProvider.Token));
            }
        });
        _eventBus.Subscribe<CGameModeDeactivatedSignal>(_ => _beforeStartMenuProcessed = _extraTimeAdSeen = _multiplierAdSeen = false);
    }

    private async Task StartFlowAsync(CancellationToken token)
    {
        try
        {
            await Frames.NextFrame(FrameTiming.Update, token);
            var data = _gameModeManager.GetGameModeData<CTripleMatchGameModeData>();
            if (data.SavedGameData is null)
            {
                await FreshStartAsync(data, token);
            }

            _eventBus.Send(new CStartGameSignal(_gameModeManager.CurrentGameModeData, _extraTimeAdSeen, _multiplierAdSeen));
            if (data.SavedGameData is not null)
            {
                _eventBus.Send(new Signals.TripleMatch.CCheckGameWinStateSignal());
            }
        }
        catch (OperationCanceledException)
        {
            // The level ended during the start-up: it never starts.
        }
    }

    private async Task FreshStartAsync(CTripleMatchGameModeData data, CancellationToken token)
    {
        var inputLock = new CInputLock(LockName, EInputLockLayer.Default, blockBackButton: true);
        _eventSystem.AddInputLocker(inputLock);
        try
        {
            _infinityEventTutorial.TryPrepareTutorial();
            if (!_levelTutorial.IsRunning)
            {
                _beforeStartMenuProcessed = false;
                _eventBus.Send(new CShowBeforeStartMenuSignal(EGameMode.TripleMatch));
                await Frames.WaitUntil(() => _beforeStartMenuProcessed, FrameTiming.Update, token);
            }

            if (data.UsedPreBoosters.Length > 0)
            {
                await Frames.DelaySeconds(DelayBeforePreBoosterSpawnInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
                var entities = new IValueEntity[data.UsedPreBoosters.Length];
                for (var i = 0; i < entities.Length; i++)
                {
                    entities[i] = new CConsumableValueEntity(data.UsedPreBoosters[i].Id, 1);
                }

                _eventBus.Send(new CApplyEntitiesSignal(entities));
                await Frames.DelaySeconds(DelayAfterPreBoosterSpawnInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
            }

            // Tier 0 is no streak: the table's tiers start at 1.
            if (data.WinStreakTier is > 0 and var tier)
            {
                _eventBus.Send(new CShowWinStreakStartupAnimationSignal(tier));
                await Frames.DelaySeconds(DelayAfterWinStreakSpawnItemsInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
                _eventBus.Send(new CApplyWinStreakBonusSignal([.. _winStreakConfig.GetTier(tier).Rewards]));
                await Frames.DelaySeconds(DelayAfterWinStreakBonusInSecs, ignoreTimeScale: false, FrameTiming.Update, token);
            }

            if (!_levelTutorial.IsRunning)
            {
                await _levelTutorial.TryShowTripleMatchTutorialMenu(token);
            }

            await _infinityEventTutorial.TryStartTutorial(token);
            await _boostersTutorial.TryPlayTutorialAsync(token);
        }
        finally
        {
            // Also on cancellation: the mode can end without the game reset that clears every input lock.
            _eventSystem.RemoveInputLocker(inputLock);
        }
    }
}
