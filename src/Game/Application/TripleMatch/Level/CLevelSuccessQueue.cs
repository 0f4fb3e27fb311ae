/*
 * Leads the player from a won level back to the renovation scene. CLevelSuccessSignal starts
 * RunAsync, which sends the success hit and then waits twice by polling a flag each frame:
 * _overlayFinished, set by a bus signal, and _winConfirmed, set by the dialog's continue button.
 * After the second wait GoBackAsync takes over and holds the return until the next level's data is
 * there. Both tasks use the token read at the start and end quietly when it is cancelled.
 */
using Application.GameModeData;
using Application.Loading;
using Application.ServerHitter;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.User;
using Infrastructure.Startup;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServiceEngine.RemoteConfig;
using UI.Menus;
using ZelkorEngine;
using ZelkorEngine.Logger;
using TripleMatchClaimMultipliedReward = Application.Signals.TripleMatch.CClaimLevelMultipliedRewardSignal;

namespace Application.TripleMatch.Level;

/// <summary>
/// What follows a win, one step after the other: the success hit, the level-completed overlay, the win dialog with
/// its advert multiplier, the wait for the next level's data and the return to the renovation scene.
/// </summary>
public sealed class CLevelSuccessQueue : IInitializable
{
    /// <summary>The name of the lock that pauses the user validation while the queue runs.</summary>
    public const string LockName = "LevelSuccessQueue";

    /// <summary>From this level on the win dialog offers the advert multiplier.</summary>
    public const int FirstLevelWithAdvert = 5;

    private readonly IFirstTimeUserExperienceFlow _firstTimeUserExperience;
    private readonly CTripleMatchConfig _config;
    private readonly CCollectedItems _collectedItems;
    private readonly CTripleMatchGameMode _gameMode;
    private readonly IUserValidator _userValidator;
    private readonly CUserProvider _userProvider;
    private readonly IRemoteConfig _remoteConfig;
    private readonly ICtsProvider _ctsProvider;
    private readonly CHitBuilder _hitBuilder;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private readonly CRewardMultiplierHandler _rewardMultiplierHandler;
    private readonly IGameLoader? _gameLoader;
    private readonly ILogger? _logger;
    /// <summary>
    /// Optional frame source for the waits; without it the shared FrameTask.Tasks is used.
    /// </summary>
    private readonly FrameTasks? _frameTasks;
    /// <summary>
    /// Cleared by RunAsync just before the overlay opens, as the completed signal may have set it
    /// earlier.
    /// </summary>
    private bool _overlayFinished;
    /// <summary>
    /// Cleared when a mode is activated and not in RunAsync, so the confirmation of one level
    /// cannot pass for that of the next.
    /// </summary>
    private bool _winConfirmed;

    /// <summary>Creates the queue; the game loader and the logger may be missing in a scene shown on its own.</summary>
    public CLevelSuccessQueue(
        IFirstTimeUserExperienceFlow firstTimeUserExperience, CTripleMatchConfig config, CCollectedItems collectedItems,
        CTripleMatchGameMode gameMode, IUserValidator userValidator, CUserProvider userProvider, IRemoteConfig remoteConfig,
        ICtsProvider ctsProvider, CHitBuilder hitBuilder, IEventBus eventBus, IMapper mapper, CRewardMultiplierHandler rewardMultiplierHandler,
        IGameLoader? gameLoader = null, ILogger? logger = null, FrameTasks? frameTasks = null)
    {
        _firstTimeUserExperience = firstTimeUserExperience;
        _config = config;
        _collectedItems = collectedItems;
        _gameMode = gameMode;
        _userValidator = userValidator;
        _userProvider = userProvider;
        _remoteConfig = remoteConfig;
        _ctsProvider = ctsProvider;
        _hitBuilder = hitBuilder;
        _eventBus = eventBus;
        _mapper = mapper;
        _rewardMultiplierHandler = rewardMultiplierHandler;
        _gameLoader = gameLoader;
        _logger = logger;
        _frameTasks = frameTasks;
    }

    private FrameTasks Frames => _frameTasks ?? FrameTask.Tasks;

    /// <inheritdoc />
    public void Initialize()
    {
        // The bus handler cannot await, so the queue runs on its own and must deal with its
        // cancellation itself.
        _eventBus.Subscribe<CLevelSuccessSignal>(s => FrameTaskExtensions.Forget(RunAsync(s)));
        _eventBus.Subscribe<CGameModeActivatedSignal>(_ => _winConfirmed = false);
        _eventBus.Subscribe<CRenovationCompletedSignal>(_ => _overlayFinished = true);
    }

    private async Task RunAsync(CLevelSuccessSignal signal)
    {
        var token = _ctsProvider.Token;
        try
        {
            // Pause and resume must get the same lock object, so it is kept in a local for the
            // whole run.
            var validationLock = new CLockObject(LockName);
            _userValidator.PauseValidation(validationLock);
            // Despite the property's name, CLevelSuccessHandler fills this list with everything
            // CCollectedItems.GetItems returns, not with a filtered set.
            var items = new CTripleMatchItemDto[signal.CollectedSpecialItems.Count];
            for (var i = 0; i < items.Length; i++)
            {
                items[i] = _mapper.Map<STripleMatchLevelItem, CTripleMatchItemDto>(signal.CollectedSpecialItems[i])!;
            }

            // Sent at once and before any screen, so reporting the win does not depend on the
            // player finishing the overlay or the dialog.
            _hitBuilder.GetBuilder(new CSuccessTripleMatchLevelRequest(signal.RemainingTimeInSecs, items, likeABossRewards: false))
                .SetExecuteImmediately()
                .BuildAndSend();

            // Must come before the menu opens: an old true would end the wait at once, and a reset
            // after opening could wipe out a signal that had already arrived.
            _overlayFinished = false;
            _eventBus.Send(new COpenMenuSignal(EMenuId.RenovationCompleted, closeCurrent: false));
            await Frames.WaitUntil(() => _overlayFinished, FrameTiming.Update, token);

            // The number is kept in a local, so the advert rule and the next level are worked out
            // from the same value.
            var wonLevel = _gameMode.GameModeData.Level;
            ShowWinDialog(signal.RemainingTimeInSecs, wonLevel);
            await Frames.WaitUntil(() => _winConfirmed, FrameTiming.Update, token);
            _userValidator.ResumeValidation(validationLock);

            // The level is raised at the claim, after the return to the renovation, so the next level is the won one + 1.
            FrameTaskExtensions.Forget(GoBackAsync(wonLevel + 1, token));
        }
        catch (OperationCanceledException)
        {
            // The mode or the game ended while the queue waited.
        }
    }

    /// <summary>
    /// Collects the level's rewards, then adds battle pass and infinity event tokens only when some
    /// were collected; the two extra places in the list are for them.
    /// </summary>
    private void ShowWinDialog(long secondsLeft, int wonLevel)
    {
        var multiplier = _remoteConfig.GetValue(ERemoteConfigKey.WinRewardMultiplier).IntValue;
        _firstTimeUserExperience.Send(EFirstTimeUserExperience.ShowWinLevel);
        var data = _gameMode.GameModeData;
        var rewards = new List<IReviveBonusItem>(data.Rewards.Length + 2);
        foreach (var reward in data.Rewards)
        {
            rewards.Add(new CReviveBonusEntity(reward));
        }

        if (_collectedItems.GetCollectedCoreBattlePassItemsCount() is > 0 and var battlePassItems)
        {
            rewards.Add(new CReviveBonusEntity(CConsumableValueEntity.CoreBattlePassToken(battlePassItems)));
        }

        if (_collectedItems.GetCollectedInfinityEventsItemsCount() is > 0 and var infinityItems)
        {
            rewards.Add(new CReviveBonusEntity(CConsumableValueEntity.InfinityEventToken(infinityItems)));
        }

        var withReward = (IGameModeWithReward)data;
        // The stored multiplier counts on top of the plain bonus: 0 gives a factor of 1, and 1
        // gives a factor of 2.
        var timeReward = _config.GetMultipliedLevelWinTimeBonus(secondsLeft, withReward.TimeBonusMultiplier + 1);
        var content = new CDialogLevelWinContentData(data.Level, [.. rewards], secondsLeft, timeReward);
        // The limit is compared with the next level, not the won one: winning level 3 gives 4 < 5
        // and no advert button, while winning level 4 gives 5 and the advert layout.
        ZelkorEngine.IDialogButtonsData buttons = wonLevel + 1 < FirstLevelWithAdvert
            ? new CDialogLevelWinButtonNoAdsLayoutData(OnContinue, multiplier)
            : new CDialogLevelWinButtonLayoutData(OnContinue, m => OnAdvertWatched(secondsLeft, m), multiplier, withReward.AdBonusClaimed);
        _eventBus.Send(new COpenDialogSignal(content, buttons, EDialogTag.None));
    }

    /// <summary>
    /// Only raises the flag; the waiting RunAsync sees it on a later update and does the rest.
    /// </summary>
    private void OnContinue()
    {
        _winConfirmed = true;
        _firstTimeUserExperience.Send(EFirstTimeUserExperience.ClickToContinue);
    }

    /// <summary>
    /// Chooses between two claims that CLevelSuccessHandler turns into hits: one for the level's
    /// rewards and one for the time bonus.
    /// </summary>
    private void OnAdvertWatched(long secondsLeft, int multiplier)
    {
        var variant = _remoteConfig.GetValue(ERemoteConfigKey.WinRewardMultiplierVariant).IntValue;
        // The rewards claim is used only while the player's reward multiplier is still 1. With
        // variant 2 and a current multiplier of 3, the variant becomes 0 and the time bonus is
        // claimed instead, so a running multiplier is not overwritten.
        if (variant == 2 && _rewardMultiplierHandler.GetCurrentMultiplier() != 1)
        {
            variant = 0;
        }

        if (variant == 2)
        {
            _eventBus.Send(new CClaimTripleMatchLevelMultipliedRewardsSignal(2));
            return;
        }

        // The signal carries both the bonus already multiplied and the bare multiplier; the
        // handler stores and reports the multiplier.
        _eventBus.Send(new TripleMatchClaimMultipliedReward(_config.GetMultipliedLevelWinTimeBonus(secondsLeft, multiplier), multiplier));
    }

    /// <summary>
    /// After winning level 7 this waits for level 8 to be synced before loading the renovation.
    /// </summary>
    private async Task GoBackAsync(int nextLevel, CancellationToken token)
    {
        try
        {
            var levels = _userProvider.User?.Levels;
            // The waiting screen appears only if the data is really missing; with the level
            // already synced, or with no player, the return starts straight away.
            if (levels is not null && !levels.IsLevelSynced(nextLevel))
            {
                _eventBus.Send(new CShowWaitingScreenSignal());
                await Frames.WaitUntil(() => levels.IsLevelSynced(nextLevel), FrameTiming.Update, token);
                _eventBus.Send(new CHideWaitingScreenSignal());
            }

            if (_gameLoader is null)
            {
                _logger?.LogLevel(ELogLevel.Warning, "No game loader is bound, so the won level cannot go back to the renovation.");
                return;
            }

            // The load takes no token, so once it has begun, cancelling the queue's token does not
            // reach it from here.
            await _gameLoader.LoadTovarnAsync();
        }
        catch (OperationCanceledException)
        {
            // The game ended while waiting for the next level.
        }
    }
}
