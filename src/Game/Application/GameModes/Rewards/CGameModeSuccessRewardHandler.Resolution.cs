/*
 * Plays out a won level's stored rewards, one kind after another, each announced by a signal and
 * followed by a pause. ResolveRewardsAsync takes the locks, runs ResolveStepsAsync and releases
 * the locks in EndResolution whatever the outcome. Value rewards wait in _waitingRewards and
 * particle counts in _particleRewards; a kind leaves its store only after its pause, and
 * _resolutionStatus records which value kinds have been passed. The signal handlers at the end
 * steer a running resolution by holding its infinity-event step or lifting the input lock. The
 * order of the steps matters, since later ones read the raised level and wait for menus opened
 * meanwhile.
 */
using Application.Configs;
using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes.Rewards;

/// <summary>The resolution: the stored rewards shown kind by kind once the renovation has started again.</summary>
public sealed partial class CGameModeSuccessRewardHandler
{
    /// <summary>
    /// Pauses in seconds after each announcement. A pause belongs to the step, not to the reward,
    /// so several currency rewards together still wait 1.5 once.
    /// </summary>
    private const double CurrenciesDelay = 1.5;
    private const double InfinityEventTokensDelay = 0.1;
    private const double EntityDelay = 0.3;
    private const float RoadTripExtraDelay = 0.3f;

    private static readonly EValueEntity[] CurrencyKinds = [EValueEntity.VisualCurrency, EValueEntity.HardCurrency];

    /// <summary>
    /// The array order is the order in which kinds missing from the tray bar are resolved.
    /// </summary>
    private static readonly EParticleEntity[] LiveEventKinds =
    [
        EParticleEntity.PizzaEventToken, EParticleEntity.DartsTournamentPoint, EParticleEntity.StorageWarsToken, EParticleEntity.TovarnBlitzPoint,
        EParticleEntity.TeamTransportPoint, EParticleEntity.RoadTripEvent, EParticleEntity.RacingEvent, EParticleEntity.MoonMissionToken,
        EParticleEntity.SuperFlashes, EParticleEntity.TeamBattlePoint,
    ];

    private static readonly EValueEntity[] ResetKinds =
    [
        EValueEntity.VisualCurrency, EValueEntity.HardCurrency, EValueEntity.InfinityEventToken, EValueEntity.CoreBattlePassToken,
        EValueEntity.PizzaEventToken, EValueEntity.DartsTournamentPoint,
    ];

    private static readonly ELiveEventId[] MarkerEvents = [ELiveEventId.StorageWars, ELiveEventId.MoonMission, ELiveEventId.TeamTransport];

    /// <summary>
    /// Claims the won level, raises the player's level and shows the stored rewards with their pauses (scaled game
    /// time). Input stays locked and the daily refresh and user validation paused meanwhile; they are released
    /// also when a step fails or the source is cancelled, and the failure then passes to the caller.
    /// </summary>
    public async Task ResolveRewardsAsync(CancellationTokenSource cancellationTokenSource)
    {
        ArgumentNullException.ThrowIfNull(cancellationTokenSource);
        var token = cancellationTokenSource.Token;
        ProcessActiveLevelFromUserInfo();
        // With nothing stored there is no claim, no level increase and no locking; only the darts
        // multiplier is lowered, under the token of _ctsProvider instead of the caller's.
        if (_waitingRewards.Count == 0 && _particleRewards.Count == 0)
        {
            if (IsDartsTournamentActive())
                await _eventBus.ProcessTaskAsync(new CDecreaseDartsTournamentMultiplierCommand(), _ctsProvider.Token);
            return;
        }

        _eventBus.Send(new CPauseDailyRefreshSignal(_lockObject));
        ResolutionInProgress = true;
        _eventBus.Send(new CAnimationSpeedChangeableSignal(true));
        _eventSystem.AddInputLocker(_inputLocker);
        ResetResolutionStatus();
        var validationLock = new CLockObject("GameModeSuccessRewardHandler");
        _userValidator.PauseValidation(validationLock);
        // Stays false when a step throws or is cancelled, which tells EndResolution to keep the
        // rewards still waiting and the active level record.
        var completed = false;
        try
        {
            await ResolveStepsAsync(token);
            completed = true;
        }
        finally
        {
            EndResolution(validationLock, completed);
        }

        // Reached only after a successful run, when the locks have already been released.
        TryRefreshLiveEventMarkers();
    }

    private async Task ResolveStepsAsync(CancellationToken token)
    {
        SendClaimLevelHit();
        _eventBus.Send(new CIncreaseLevelSignal());
        // The level is read after the increase signal has been sent, and TryUnlockBattlePassAsync
        // later relies on the raised value too.
        _eventBus.Send(new CLevelClaimedSignal(User.Progress.Level.LocalValue, _usedPreBoosters));
        await ResolveByTypeAsync(CurrencyKinds, CurrenciesDelay, token);
        SetStatus(EValueEntity.VisualCurrency);
        SetStatus(EValueEntity.HardCurrency);
        await ResolveByTypeAsync([EValueEntity.InfinityEventToken], InfinityEventTokensDelay, token);
        // OnInfinityEventHandlingSignal sets this flag, so the sequence holds here until the
        // event's handler reports that it has finished.
        if (_infinityEventHandlingActive)
            await Frames.WaitWhile(() => _infinityEventHandlingActive, FrameTiming.Update, token);
        SetStatus(EValueEntity.InfinityEventToken);
        await ResolveByTypeAsync([EValueEntity.CoreBattlePassToken], EntityDelay, token);
        await TryUnlockBattlePassAsync(token);
        SetStatus(EValueEntity.CoreBattlePassToken);
        // Live-event rewards wait until no menu is open.
        if (_menuManager.ActiveMenus.Count > 0)
            await Frames.WaitUntil(() => _menuManager.ActiveMenus.Count == 0, FrameTiming.Update, token);
        // The multiplier is lowered before the live-event rewards are shown and raised again after
        // the closing pause, so keep both commands around ResolveLiveEventsAsync.
        if (IsDartsTournamentActive())
            await _eventBus.ProcessTaskAsync(new CDecreaseDartsTournamentMultiplierCommand(), _ctsProvider.Token);
        await ResolveLiveEventsAsync(token);
        await Frames.DelaySeconds(RewardDelay + _roadTripExtraDelay, ignoreTimeScale: false, FrameTiming.Update, token);
        if (IsDartsTournamentActive())
            await _eventBus.ProcessTaskAsync(new CIncreaseDartsTournamentMultiplierCommand(), _ctsProvider.Token);
        _eventBus.Send(new CLevelRewardQueueCompletedSignal());
    }

    /// <summary>
    /// Releases what the resolution holds, in the closing order; the stores and the server's record are emptied
    /// only when every step ran.
    /// </summary>
    private void EndResolution(CLockObject validationLock, bool completed)
    {
        _userValidator.ResumeValidation(validationLock);
        // The infinity-event or battle-pass handler may have removed this locker already, so this
        // can be a second removal.
        _eventSystem.RemoveInputLocker(_inputLocker);
        if (completed)
        {
            DropUnshownRewards();
            User.ActiveLevel.Clear();
        }

        ResolutionInProgress = false;
        _eventBus.Send(new CAnimationSpeedChangeableSignal(false));
        _eventBus.Send(new CResumeDailyRefreshSignal(_lockObject));
    }

    private void DropUnshownRewards()
    {
        // Whatever is left after all steps has a kind that no step asked for; the warning names
        // each kind once, however many rewards it had.
        if (_waitingRewards.Count > 0)
        {
            var kinds = string.Join(", ", _waitingRewards.Select(r => r.Id).Distinct());
            _logger.LogWarning($"Won-level rewards of kinds no step shows were dropped: {kinds}.");
        }

        _waitingRewards.Clear();
    }

    /// <summary>Sets the six kinds that every resolution shows back to not shown.</summary>
    private void ResetResolutionStatus()
    {
        foreach (var kind in ResetKinds)
            _resolutionStatus[kind] = false;
    }

    /// <summary>
    /// Marks a kind as passed even when it had no reward waiting, so true means that its step is
    /// over, not that something was shown.
    /// </summary>
    private void SetStatus(EValueEntity kind) => _resolutionStatus[kind] = true;

    private bool IsDartsTournamentActive() => User.LiveEvents.IsEventActive(ELiveEventId.DartsTournament);

    private void SendClaimLevelHit() =>
        _hitBuilder.BuildAndSend(_hitBuilder.GetBuilder(new CClaimLevelRequest(_currentLevelUid)).SetExecuteImmediately());

    /// <summary>Announces the waiting rewards of the kinds in one signal, waits, then removes them; nothing waiting: nothing at all.</summary>
    private async Task ResolveByTypeAsync(EValueEntity[] kinds, double delay, CancellationToken token)
    {
        // The rewards are copied for the signal and stay stored during the pause; a cancellation
        // in the pause therefore leaves them in _waitingRewards.
        var taken = _waitingRewards.FindAll(r => Array.IndexOf(kinds, r.Id) >= 0);
        if (taken.Count == 0)
            return;
        _eventBus.Send(new CRewardsGainedSignal([.. taken.Select(r => new CRewardWithVisualSource(r, null))]));
        await Frames.DelaySeconds(delay, ignoreTimeScale: false, FrameTiming.Update, token);
        _waitingRewards.RemoveAll(r => Array.IndexOf(kinds, r.Id) >= 0);
    }

    /// <summary>The tray bar's events in its order first, then the other kinds of the fixed list.</summary>
    private async Task ResolveLiveEventsAsync(CancellationToken token)
    {
        // One snapshot of the bar serves both passes, so no kind is resolved twice. If the bar
        // holds RacingEvent and PizzaEventToken, those two come first, then the other eight kinds
        // of LiveEventKinds, beginning with DartsTournamentPoint.
        var barOrder = _trayIconsBarHandler.GetOrderedActiveEntities();
        await ResolveEntitiesAsync(barOrder, barOrder, token);
        await ResolveEntitiesAsync([.. LiveEventKinds.Where(k => !barOrder.Contains(k))], barOrder, token);
    }

    private async Task ResolveEntitiesAsync(IReadOnlyList<EParticleEntity> kinds, IReadOnlyList<EParticleEntity> barOrder, CancellationToken token)
    {
        foreach (var kind in kinds)
        {
            // The two enums are matched by number: a kind whose number is also an EValueEntity is
            // looked up among the waiting rewards, any other among the particle counts.
            if (!Enum.IsDefined((EValueEntity)(int)kind))
            {
                // Cleared before the call, because a stored road-trip count sets the extra pause
                // again inside ResolveVisualsByTypeAsync, as does any particle kind shown later.
                if (kind == EParticleEntity.RoadTripEvent)
                    _roadTripExtraDelay = 0;
                await ResolveVisualsByTypeAsync(kind, EntityDelay, isLiveEvent: kind != EParticleEntity.SuperFlashes, barOrder, token);
            }
            else
            {
                await ResolveByTypeAsync([(EValueEntity)(int)kind], EntityDelay, token);
                SetStatus((EValueEntity)(int)kind);
            }
        }
    }

    /// <summary>A live event whose icon is not in the bar gets no particles, but its pause and removal all the same.</summary>
    private async Task ResolveVisualsByTypeAsync(EParticleEntity kind, double delay, bool isLiveEvent, IReadOnlyList<EParticleEntity> barOrder, CancellationToken token)
    {
        // A kind without a count costs no pause and leaves the extra delay as it was.
        if (!_particleRewards.TryGetValue(kind, out var count))
            return;
        // SuperFlashes is passed as not being a live event, so its particles are sent even without
        // an icon in the bar.
        if (!isLiveEvent || barOrder.Contains(kind))
            _eventBus.Send(new CParticleRewardGainedSignal([new CParticleRewardWithVisualSource(kind, count, null)]));
        _roadTripExtraDelay = RoadTripExtraDelay;
        await Frames.DelaySeconds(delay, ignoreTimeScale: false, FrameTiming.Update, token);
        _particleRewards.Remove(kind);
    }

    /// <summary>The level that opens the battle pass waits for its opening tutorial.</summary>
    private async Task TryUnlockBattlePassAsync(CancellationToken token)
    {
        if (CPlatform.IsDebug && _debugConfig.SkipTutorial.HasFlag(ESkipTutorial.Renovation))
            return;
        var user = User;
        var level = user.Progress.Level.LocalValue;
        var (features, _) = user.FeatureUnlockLevels.NearestVisualUnlock(level - 1);
        // Waits only when the pass is the first feature listed and opens at exactly the current
        // level: if it opens at 12, a player now at 12 waits and one at 13 goes straight on.
        if (features.Length == 0 || features[0] != ELevelUnlockableFeature.TovarnPass || user.FeatureUnlockLevels.UnlockLevel(ELevelUnlockableFeature.TovarnPass) != level)
            return;
        // Holds the whole resolution until the tutorial completes or the token is cancelled;
        // OnBattlePassHandlingSignal can lift the input lock in the meantime.
        await CWaitForSignal.WaitForSignalAsync<CTutorialCompletedSignal>(s => s.TutorialType == ETutorialType.BattlePassOpening, _eventBus, token);
    }

    private void TryRefreshLiveEventMarkers()
    {
        foreach (var id in MarkerEvents)
        {
            if (IsEventValid(id))
                _eventBus.Send(new CLiveEventRefreshTrayIconMarkerSignal(id));
        }
    }

    private void OnInfinityEventHandlingSignal(CInfinityEventHandlingSignal signal)
    {
        // True makes ResolveStepsAsync wait and gives input back to the player; false only ends
        // the wait and does not lock input again.
        _infinityEventHandlingActive = signal.Handling;
        if (signal.Handling)
            _eventSystem.RemoveInputLocker(_inputLocker);
    }

    private void OnBattlePassHandlingSignal(CBattlePassHandlingSignal signal)
    {
        if (signal.Handling)
            _eventSystem.RemoveInputLocker(_inputLocker);
    }
}
