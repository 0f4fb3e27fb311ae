/*
 * Holds start-up actions in a list and starts one of them from the per-frame Tick when CanProcess
 * finds no blocking condition. Initialize subscribes to the bus, and the signal handlers only flip
 * boolean flags; BlockingReason reads those flags together with the live state of the loading
 * screen, menu manager, cancellation token and game mode. ProcessAsync sorts the list, runs its
 * first action and holds _blockingActionInProgress meanwhile, so later ticks start nothing until
 * that action ends. Initialize has to run before the signals are sent, because a missed signal
 * leaves its flag at the old value.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Loading;
using Application.Signals;
using ZelkorEngine;

namespace Infrastructure.LazyStartupQueue;

/// <summary>
/// Runs the waiting start-up actions one at a time, the lowest priority number first (equal numbers in the order
/// they were added), only while the renovation is on screen and nothing else holds the player's attention: no
/// loading screen, overlay, menu, cinematic, crate or reward opening, welcome-back screen, task pop-up or
/// renovation start-up queue. Checked once per frame without allocating; an action is removed once it has
/// completed or thrown. Main thread; lives with the base scene.
/// </summary>
public sealed class CLazyStartupQueue : ILazyStartupQueue, IInitializable, ITickable
{
    /// <summary>
    /// These texts are what CanProcess hands out as its reason. None may be empty, since an empty
    /// reason means that nothing blocks.
    /// </summary>
    public const string FullScreenOverlayReason = "_fullScreenOverlayActive";
    public const string TovarnStartupQueueReason = "_tovarnStartupQueueProcessing";
    public const string BlockingActionReasonFormat = "_blockingActionInProgress {0}";
    public const string CinematicsReason = "_cinematicsOverlayProcessing";
    public const string LoadingOverlayReason = "!_loadingOverlayHidden";
    public const string MenuReason = "_menuManager.IsActive";
    public const string CrateOpeningReason = "_crateOpeningActive";
    public const string InfinityRewardsReason = "_infinityRewardsOpeningActive";
    public const string WelcomeBackReason = "_welcomeBackScreenActive";
    public const string CancellationReason = "_ctsProvider.Token.IsCancellationRequested";
    public const string TaskPopupReason = "_taskPopupActive";
    public const string GameModeReason = "_gameModeManager.CurrentGameModeData.Id != EGameMode.Tovarn";

    private readonly List<IStartupAction> _actions = [];
    private readonly ICtsProvider _ctsProvider;
    private readonly IGameModeManager _gameModeManager;
    private readonly ILoadingScreen _loadingScreen;
    private readonly IMenuManager _menuManager;
    private readonly IEventBus _eventBus;
    private bool _crateOpeningActive;
    private bool _cinematicsOverlayProcessing;
    private bool _tovarnStartupQueueProcessing;
    private bool _infinityRewardsOpeningActive;
    private bool _welcomeBackScreenActive;
    /// <summary>
    /// Starts false, so the queue stays blocked until the first CLoadingOverlayHideStartSignal;
    /// each new mode load sets it back to false.
    /// </summary>
    private bool _loadingOverlayHidden;
    private bool _fullScreenOverlayActive;
    private bool _blockingActionInProgress;
    private bool _taskPopupActive;
    private string _blockingReason = string.Empty;

    public CLazyStartupQueue(ICtsProvider ctsProvider, IGameModeManager gameModeManager, ILoadingScreen loadingScreen, IMenuManager menuManager, IEventBus eventBus)
    {
        _ctsProvider = ctsProvider ?? throw new ArgumentNullException(nameof(ctsProvider));
        _gameModeManager = gameModeManager ?? throw new ArgumentNullException(nameof(gameModeManager));
        _loadingScreen = loadingScreen ?? throw new ArgumentNullException(nameof(loadingScreen));
        _menuManager = menuManager ?? throw new ArgumentNullException(nameof(menuManager));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <inheritdoc />
    public int ActionsToExecute => _actions.Count;

    /// <inheritdoc />
    public void AddAction(IStartupAction action)
    {
        // Only appends; sorting waits until an action is about to start, so an action added while
        // another executes goes behind it and leaves the executing one at index 0.
        ArgumentNullException.ThrowIfNull(action);
        _actions.Add(action);
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CFullScreenOverlayActivatedSignal>(s => _fullScreenOverlayActive = s.State);
        // CGameLoader sends this pair around a load: the load-started signal blocks the queue and
        // the hide-start signal frees it. A load that stops before the hide start therefore keeps
        // the queue blocked.
        _eventBus.Subscribe<CLoadingOverlayHideStartSignal>(_ => _loadingOverlayHidden = true);
        _eventBus.Subscribe<CGameModeLoadStartedSignal>(_ => _loadingOverlayHidden = false);
        _eventBus.Subscribe<CRunCrateOpeningSignal>(_ => _crateOpeningActive = true);
        _eventBus.Subscribe<CCrateOpeningFinishedSignal>(_ => _crateOpeningActive = false);
        _eventBus.Subscribe<CInfinityRewardsOpeningStartedSignal>(_ => _infinityRewardsOpeningActive = true);
        _eventBus.Subscribe<CInfinityRewardsOpeningFinishedSignal>(_ => _infinityRewardsOpeningActive = false);
        _eventBus.Subscribe<CWelcomeBackScreenStartedSignal>(_ => _welcomeBackScreenActive = true);
        _eventBus.Subscribe<CWelcomeBackScreenFinishedSignal>(_ => _welcomeBackScreenActive = false);
        _eventBus.Subscribe<CTaskPopupStateChangedSignal>(s => _taskPopupActive = s.Active);
        _eventBus.Subscribe<CTovarnStartupQueueStartedSignal>(_ => _tovarnStartupQueueProcessing = true);
        _eventBus.Subscribe<CTovarnStartupQueueCompletedSignal>(_ => _tovarnStartupQueueProcessing = false);
        _eventBus.Subscribe<CSetActiveCinematicOverlaySignal>(s => _cinematicsOverlayProcessing = s.State);
    }

    /// <summary>The per-frame check: starts processing, not awaited, when nothing blocks it.</summary>
    public void Tick()
    {
        // At most one action starts per tick. Even one that completes synchronously leaves the
        // next action for the following frame.
        if (CanProcess(out _))
            _ = ProcessAsync();
    }

    /// <inheritdoc />
    public bool CanProcess(out string reason)
    {
        // A false result with an empty reason means the list is empty. An empty list can still
        // give a reason, because several conditions are tested before the count.
        reason = BlockingReason();
        return reason.Length == 0 && _actions.Count > 0;
    }

    /// <summary>
    /// Returns the first match in a fixed order, so when several conditions hold only the earliest
    /// is reported. For example, with a cinematic running and the menu open the answer is
    /// CinematicsReason.
    /// </summary>
    private string BlockingReason()
    {
        // The hide-start signal comes before the screen is really hidden, so the screen's own
        // state is asked as well as the flag.
        if (_fullScreenOverlayActive || _loadingScreen.IsActive)
            return FullScreenOverlayReason;
        if (_tovarnStartupQueueProcessing)
            return TovarnStartupQueueReason;
        if (_blockingActionInProgress)
            return _blockingReason;
        if (_cinematicsOverlayProcessing)
            return CinematicsReason;
        if (!_loadingOverlayHidden)
            return LoadingOverlayReason;
        // With nothing waiting, the remaining checks cannot change the outcome and are skipped.
        if (_actions.Count == 0)
            return string.Empty;
        if (_menuManager.IsActive)
            return MenuReason;
        if (_crateOpeningActive)
            return CrateOpeningReason;
        if (_infinityRewardsOpeningActive)
            return InfinityRewardsReason;
        if (_welcomeBackScreenActive)
            return WelcomeBackReason;
        if (_ctsProvider.Token.IsCancellationRequested)
            return CancellationReason;
        if (_taskPopupActive)
            return TaskPopupReason;
        // Missing mode data compares unequal to Renovation, so it blocks the queue too.
        return _gameModeManager.CurrentGameModeData?.Id == EGameMode.Renovation ? string.Empty : GameModeReason;
    }

    /// <summary>
    /// Needs a non-empty list, which CanProcess has just confirmed in the same tick.
    /// </summary>
    private async Task ProcessAsync()
    {
        // Sorted here and not in AddAction, so the choice takes in every action added up to this
        // moment.
        SortByPriority();
        var action = _actions[0];
        _blockingActionInProgress = true;

        // Made once per action, not in the per-frame check.
        _blockingReason = string.Format(System.Globalization.CultureInfo.InvariantCulture, BlockingActionReasonFormat, action.GetType().Name);
        try
        {
            // Control returns to Tick at the first incomplete await; the flag set above is what
            // keeps the following frames from starting a second action.
            await action.Execute();
        }
        finally
        {
            _blockingActionInProgress = false;
            // Removed only after it ends, so ActionsToExecute counts the running action. If the
            // same instance was added twice, one entry goes and the other still runs later.
            _actions.Remove(action);
        }
    }

    /// <summary>A stable insertion sort in place: equal priorities keep the order they were added in.</summary>
    private void SortByPriority()
    {
        for (var i = 1; i < _actions.Count; i++)
        {
            var action = _actions[i];
            var j = i - 1;
            // The strict comparison keeps equal priorities in order. Priorities 5, 1, 5 become 1,
            // 5, 5: the 1 moves past the first 5, while the last 5 stops at once behind its equal.
            while (j >= 0 && _actions[j].Priority > action.Priority)
            {
                _actions[j + 1] = _actions[j];
                j--;
            }

            _actions[j + 1] = action;
        }
    }
}
