/*
 * Runs a lost level from the first fail trigger to the way out. Initialize wires the class to the
 * event bus: OnGameFailedTrigger filters a trigger, and the CGameFailedSignal it sends starts
 * FailFlowAsync. That flow offers a revive through ShowStageOne and ShowStageTwo while revives are
 * left, or goes straight to ConfirmFail. The lost signal sent there comes back to OnGameModeLost,
 * which reports the loss to the server. The steps share one lock object and one input lock, so a
 * new exit from the flow must release what the fail has taken.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Input;
using Application.Loading;
using Application.Render;
using Application.ServerHitter;
using Application.Signals;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Tutorials;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;

namespace Application.TripleMatch.Level;

/// <summary>
/// Turns a fail trigger into a fail: the fail animation, a revive offer in two dialog stages, then a revive or the
/// confirmed loss (the lost signal, the fail hit and the after-fail level-info menu). Ignores triggers once won.
/// </summary>
public sealed class CLevelFailedHandler : IInitializable
{
    /// <summary>The name of the HUD and timer lock and of the input lock.</summary>
    public const string LockName = "LevelFailed";

    /// <summary>
    /// The HUD and timer signals carry this same instance to lock and to unlock, so keep one object
    /// for the handler's lifetime.
    /// </summary>
    private readonly CLockObject _lockObject = new(LockName);
    private readonly CInputLock _inputLock = new(LockName, EInputLockLayer.Default, blockBackButton: false);
    private readonly CFirstLostTutorialController _firstLostTutorial;
    private readonly CTripleMatchTutorialController _levelTutorial;
    /// <summary>
    /// Supplies the count compared with MaxRevivesCount; the lifetime count that drives the
    /// discount comes from User.Info instead.
    /// </summary>
    private readonly IUsedRevivesCountProvider _usedRevives;
    private readonly CActiveItemsCollection _activeItems;
    private readonly CTripleMatchConfig _config;
    private readonly IGameModeManager _gameModeManager;
    private readonly CCollectedItems _collectedItems;
    private readonly CUserProvider _userProvider;
    private readonly CEventSystem _eventSystem;
    private readonly ICtsProvider _ctsProvider;
    private readonly CHitBuilder _hitBuilder;
    private readonly IGameLoader? _gameLoader;
    private readonly CGameTimer _timer;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private readonly CLevelFailedLossesProvider _lossesProvider;
    private readonly ILogger? _logger;
    /// <summary>
    /// Set by a triple-match success and cleared only when a mode has loaded, so a late trigger
    /// between the two is dropped.
    /// </summary>
    private bool _won;

    /// <summary>Creates the handler; the game loader and the logger may be missing in a scene shown on its own.</summary>
    public CLevelFailedHandler(
        CFirstLostTutorialController firstLostTutorial, CTripleMatchTutorialController levelTutorial, IUsedRevivesCountProvider usedRevives,
        CActiveItemsCollection activeItems, CTripleMatchConfig config, IGameModeManager gameModeManager, CCollectedItems collectedItems,
        CUserProvider userProvider, CEventSystem eventSystem, ICtsProvider ctsProvider, CHitBuilder hitBuilder, CGameTimer timer,
        IEventBus eventBus, IMapper mapper, CLevelFailedLossesProvider lossesProvider, IGameLoader? gameLoader = null, ILogger? logger = null)
    {
        _firstLostTutorial = firstLostTutorial;
        _levelTutorial = levelTutorial;
        _usedRevives = usedRevives;
        _activeItems = activeItems;
        _config = config;
        _gameModeManager = gameModeManager;
        _collectedItems = collectedItems;
        _userProvider = userProvider;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
        _hitBuilder = hitBuilder;
        _timer = timer;
        _eventBus = eventBus;
        _mapper = mapper;
        _lossesProvider = lossesProvider;
        _gameLoader = gameLoader;
        _logger = logger;
    }

    /// <summary>
    /// Turns a missing player into an exception at the point of use; the revive offer, the price
    /// check and the play-again check all read the player here.
    /// </summary>
    private CUser User => _userProvider.User ?? throw new InvalidOperationException("A level fails only with a player.");

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CGameFailedTriggerSignal>(OnGameFailedTrigger);
        // Leaving by the player's own click skips the won and tutorial checks and sends the failed
        // signal directly; UserClosedGame then keeps FailFlowAsync from showing the animation or a
        // revive.
        _eventBus.Subscribe<CBackToTovarnClickSignal>(_ => SendGameFailed(_gameModeManager.CurrentGameModeData, EGameFailReason.UserClosedGame));
        // The flow hangs on the signal and not on a direct call, so both ways of failing pass
        // here, and CLevelSuccessHandler stops declaring wins on the same signal.
        _eventBus.Subscribe<CGameFailedSignal>(s => FrameTaskExtensions.Forget(FailFlowAsync(s.Reason)));
        _eventBus.Subscribe<TripleMatchLost>(OnGameModeLost);
        _eventBus.Subscribe<CPlayAgainClickSignal>(_ => OnPlayAgainClick());
        // The |= keeps an earlier win: a success of another mode, or one without mode data, adds
        // false and leaves the flag as it was.
        _eventBus.Subscribe<TripleMatchSuccess>(s => _won |= s.GameModeData?.Id == EGameMode.TripleMatch);
        // Resets the handler for the next level, since the confirmed loss leaves the HUD hidden
        // and this is where it is shown again.
        _eventBus.Subscribe<CGameModeLoadedSignal>(_ =>
        {
            _eventSystem.RemoveInputLocker(_inputLock);
            _eventBus.Send(new CHudShowSignal(_lockObject));
            _won = false;
        });
    }

    /// <summary>
    /// The order of the checks matters: a win beats everything, a running level tutorial comes
    /// next, then the first-loss tutorial, and only a trigger none of them takes becomes a real
    /// fail.
    /// </summary>
    private void OnGameFailedTrigger(CGameFailedTriggerSignal signal)
    {
        if (_won)
        {
            return;
        }

        // A fail inside the tutorial offers another try and sends no CGameFailedSignal, so it
        // leads to no revive dialog, lost signal or fail hit. The input lock is released first so
        // that it cannot block the retry.
        if (_levelTutorial.IsRunning)
        {
            _eventSystem.RemoveInputLocker(_inputLock);
            _levelTutorial.ShowTutorialTryAgain();
            return;
        }

        // A true result means the tutorial has taken over this fail, so the normal flow must not
        // start as well.
        if (_firstLostTutorial.TryStartFailTutorial(signal.Reason))
        {
            return;
        }

        SendGameFailed(signal.GameModeData, signal.Reason);
    }

    /// <summary>
    /// Reads the play time, the items left and the remaining time at the moment of sending, so
    /// subscribers get the state at the fail and not a later one.
    /// </summary>
    private void SendGameFailed(IGameModeData gameModeData, EGameFailReason reason) =>
        _eventBus.Send(new CGameFailedSignal(gameModeData, reason, _timer.TotalPlayTime, _activeItems.GetRemainingItemsCount(), _timer.RemainingTime.Value));

    private async Task FailFlowAsync(EGameFailReason reason)
    {
        // Read once, so the whole flow stays tied to the token that was current when the level
        // failed.
        var token = _ctsProvider.Token;
        // The lock outlives this method: Revive, GoBackToRenovation or the next loaded mode
        // removes it, not the end of the flow.
        _eventSystem.AddInputLocker(_inputLock);
        try
        {
            if (reason != EGameFailReason.UserClosedGame)
            {
                await _eventBus.ProcessTaskAsync(new CShowLevelFailAnimTask(reason), token);
                // Covers an animation task that ends normally although the level was cancelled
                // meanwhile; without it the HUD would be hidden and a dialog opened over whatever
                // came next.
                token.ThrowIfCancellationRequested();
                _eventBus.Send(new CHudHideSignal(_lockObject));
            }

            // With a maximum of 2, a fail after 0 or 1 used revives gets an offer, and a fail
            // after 2 is confirmed at once.
            if (reason != EGameFailReason.UserClosedGame && _usedRevives.Count < _config.MaxRevivesCount)
            {
                ShowStageOne(reason);
            }
            else
            {
                _eventBus.Send(new CAddTimeLockerSignal(_lockObject));
                ConfirmFail(reason);
            }
        }
        catch (OperationCanceledException)
        {
            // The level ended during the fail animation: no dialog opens.
        }
    }

    /// <summary>
    /// Combines two counts: the provider's count picks the revive's config and base price, while
    /// the player's lifetime count sets the discount. The percentage is only passed on to the
    /// dialog; the price already has the discount in it.
    /// </summary>
    private (CReviveConfig Config, IValueEntity Price, int Percentage) GetRevive(EGameFailReason reason)
    {
        var lifetimeRevives = User.Info.UsedRevives;
        return (_config.GetReviveConfig(_usedRevives.Count, reason),
            _config.GetDiscountedRevivePrice(_usedRevives.Count, reason, lifetimeRevives),
            _config.GetReviveDiscountPercentage(lifetimeRevives));
    }

    private void ShowStageOne(EGameFailReason reason)
    {
        var (config, price, percentage) = GetRevive(reason);
        // Denying here does not lose the level yet; it leads to the second dialog, and only a
        // denial there confirms the loss.
        var buttons = Buttons(reason, config, price, percentage, onDeny: () =>
        {
            ShowStageTwo(reason);
            return true;
        });
        _eventBus.Send(new COpenDialogSignal(new CDialogFailLevelStageOneContentData(reason, config.Bonuses), buttons, EDialogTag.None));
        // Running out of space is the one reason that gets no blur behind the dialogs. The blur
        // added here is kept through stage two, until one of the buttons removes it.
        if (reason != EGameFailReason.OutOfSpace)
        {
            _eventBus.Send(new CAddBlurredRenderRequesterSignal(this));
        }
    }

    private void ShowStageTwo(EGameFailReason reason)
    {
        // The offer is worked out again and not handed over from stage one, so it follows the
        // counts at the time this dialog opens.
        var (config, price, percentage) = GetRevive(reason);
        var buttons = Buttons(reason, config, price, percentage, onDeny: () =>
        {
            RemoveBlur();
            ConfirmFail(reason);
            return true;
        });
        // The losses are read when the dialog opens, before ConfirmFail sends the lost signal, so
        // they show what the player still has to lose.
        var content = new CDialogFailLevelStageTwoContentData(reason, _lossesProvider.GetLossesFirstLine(), _lossesProvider.GetLossesSecondLine());
        _eventBus.Send(new COpenDialogSignal(content, buttons, EDialogTag.None));
    }

    /// <summary>
    /// Both stages share these actions and differ only in onDeny. The lambdas capture config and
    /// price, so the revive uses exactly the offer the dialog was built with, even if the counts
    /// change while it is open.
    /// </summary>
    private CDialogFailLevelButtonData Buttons(EGameFailReason reason, CReviveConfig config, IValueEntity price, int percentage, Func<bool> onDeny) =>
        new(
            price,
            onAllowRevive: () =>
            {
                RemoveBlur();
                return ReviveForHardCurrency(reason, config, price);
            },
            onAllowForAdRevive: () =>
            {
                RemoveBlur();
                ReviveForFree(reason, config);
                return true;
            },
            onDenyRevive: onDeny,
            onExternalRevive: () =>
            {
                RemoveBlur();
                ReviveForFree(reason, config);
            },
            percentage);

    /// <summary>
    /// Must name the same requester, this handler, as the signal that added the blur.
    /// </summary>
    private void RemoveBlur() => _eventBus.Send(new CRemoveBlurredRenderRequesterSignal(this));

    /// <summary>
    /// Returns false when the player cannot pay: the shop opens, no revive signal goes out and the
    /// locks stay as they are. The method only checks the balance; the price travels on in
    /// CUseReviveSignal.
    /// </summary>
    private bool ReviveForHardCurrency(EGameFailReason reason, CReviveConfig config, IValueEntity price)
    {
        if (!User.OwnedValueEntities.HaveEntity(price))
        {
            _eventBus.Send(new COpenShopSignal());
            return false;
        }

        Revive(new CUseReviveSignal(config, reason, isFreeRevive: false, price, increaseTotalCounter: true));
        return true;
    }

    private void ReviveForFree(EGameFailReason reason, CReviveConfig config) =>
        Revive(new CUseReviveSignal(config, reason, isFreeRevive: true, CFreeValueEntity.CreateNew(), increaseTotalCounter: true));

    /// <summary>
    /// The use signal goes out before the timer, the HUD and the input are released.
    /// CLevelSuccessHandler clears its failed flag on the same signal, so a revived level can be
    /// won again.
    /// </summary>
    private void Revive(CUseReviveSignal signal)
    {
        _eventBus.Send(signal);
        _eventBus.Send(new CRemoveTimeLockerSignal(_lockObject));
        _eventBus.Send(new CHudShowSignal(_lockObject));
        _eventSystem.RemoveInputLocker(_inputLock);
    }

    /// <summary>
    /// The end of both the denied offer and the fail without an offer. The way back to the
    /// renovation hangs on closing the menu opened here, not on this method.
    /// </summary>
    private void ConfirmFail(EGameFailReason reason)
    {
        _eventBus.Send(new TripleMatchLost(_gameModeManager.CurrentGameModeData, reason, _collectedItems.GetItems()));
        _eventBus.Send(new COpenLevelInfoMenuSignal(afterFailed: true, onClose: GoBackToRenovation));
        // When the player closed the game, FailFlowAsync skipped its own hide, so this is the
        // signal that hides the HUD.
        _eventBus.Send(new CHudHideSignal(_lockObject));
    }

    /// <summary>
    /// Builds the fail hit from the signal's own items and reason, one DTO per collected entry in
    /// the same order; an empty list gives an empty array and the hit is still sent.
    /// </summary>
    private void OnGameModeLost(TripleMatchLost signal)
    {
        var items = new CTripleMatchItemDto[signal.CollectedItems.Count];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = _mapper.Map<Signals.TripleMatch.STripleMatchLevelItem, CTripleMatchItemDto>(signal.CollectedItems[i])!;
        }

        _hitBuilder.GetBuilder(new CFailLevelRequest(items, signal.FailReason)).BuildAndSend();
    }

    private void GoBackToRenovation()
    {
        // Released before the loader check, so a scene without a loader does not stay locked.
        _eventSystem.RemoveInputLocker(_inputLock);
        if (_gameLoader is null)
        {
            _logger?.LogLevel(ELogLevel.Warning, "No game loader is bound, so the level cannot go back to the renovation.");
            return;
        }

        FrameTaskExtensions.Forget(_gameLoader.LoadTovarnAsync());
    }

    /// <summary>
    /// One life is needed to play again, but this method only checks for it and takes none itself.
    /// The consumed signal is sent before the restart signal; without a life the offer for more
    /// lives is sent instead.
    /// </summary>
    private void OnPlayAgainClick()
    {
        if (User.OwnedValueEntities.HaveEntity(CConsumableValueEntity.Live(1)))
        {
            _eventBus.Send(new CPlayAgainClickConsumedSignal());
            _eventBus.Send(new CPlayAgainSignal());
        }
        else
        {
            _eventBus.Send(new COpenMoreLivesSignal());
        }
    }
}
