/*
 * Reacts to two bus signals: a loaded renovation mode makes it compare the user's visible episode
 * with the remembered one and request a spawn on a difference, and an activated episode task
 * starts the flow for its type. Both task flows hand their work to a full-screen overlay signal as
 * a callback, so loading and swapping run when the overlay invokes it, not while the task signal
 * is handled. The get-new flow ends in a fixed series of signals that swaps the episodes and
 * claims the task. Initialize has to run before any of this can happen.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Loading;
using Application.Objects;
using Application.Signals;
using Application.User;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>
/// The renovation mode: on its load it puts the player's visible episode at the spawn point when that changed, and it
/// turns an episode's completion task into the showcase and a get-new task into the meet-customer scene (or, with no
/// dialogue to show, into an immediate swap of the episodes and the task's claim).
/// </summary>
public sealed class CRenovationGameMode : IGameMode<CTovarnGameModeData>, IInitializable
{
    private readonly ISecondEpisodeUserExperienceFunnel _funnel;
    private readonly CEpisodeSpawnPoint _episodeSpawnPoint;
    private readonly IGameModeManager _gameModeManager;
    private readonly IDialogueQueue _dialogueQueue;
    private readonly CUserProvider _userProvider;
    private readonly IGameLoader _gameLoader;
    private readonly IEventBus _eventBus;
    /// <summary>
    /// Starts as None, so the first renovation load with any other visible episode requests a
    /// spawn.
    /// </summary>
    private EEpisodeId _activeEpisodeId = EEpisodeId.None;

    public CRenovationGameMode(
        ISecondEpisodeUserExperienceFunnel funnel,
        CEpisodeSpawnPoint episodeSpawnPoint,
        IGameModeManager gameModeManager,
        IDialogueQueue dialogueQueue,
        CUserProvider userProvider,
        IGameLoader gameLoader,
        IEventBus eventBus)
    {
        _funnel = funnel ?? throw new ArgumentNullException(nameof(funnel));
        _episodeSpawnPoint = episodeSpawnPoint ?? throw new ArgumentNullException(nameof(episodeSpawnPoint));
        _gameModeManager = gameModeManager ?? throw new ArgumentNullException(nameof(gameModeManager));
        _dialogueQueue = dialogueQueue ?? throw new ArgumentNullException(nameof(dialogueQueue));
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
        _gameLoader = gameLoader ?? throw new ArgumentNullException(nameof(gameLoader));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <inheritdoc />
    public CTovarnGameModeData GameModeData => _gameModeManager.GetGameModeData<CTovarnGameModeData>();

    /// <summary>The episode this mode last asked to spawn; None until the first.</summary>
    public EEpisodeId ActiveEpisodeId => _activeEpisodeId;

    public void Initialize()
    {
        _eventBus.Subscribe<CActivateEpisodeTaskSignal>(OnActivateEpisodeTask);
        _eventBus.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);
    }

    /// <summary>
    /// Loads of other modes are ignored. A repeated renovation load with the same visible episode
    /// sends nothing, which keeps the episode already standing there from being spawned twice.
    /// </summary>
    private void OnGameModeLoaded(CGameModeLoadedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.Renovation)
            return;

        var visible = User.Episodes.GetVisibleEpisodeId();
        if (visible == _activeEpisodeId)
            return;

        _activeEpisodeId = visible;
        _eventBus.Send(new CSpawnEpisodeSignal(visible, _episodeSpawnPoint.Transform));
    }

    private void OnActivateEpisodeTask(CActivateEpisodeTaskSignal signal)
    {
        var task = signal.Task;
        // Task types without a case here are ignored silently.
        switch (task.Type)
        {
            case EEpisodeTaskType.Completion:
                ClaimEpisode(task);
                break;
            case EEpisodeTaskType.GetNew:
                _eventBus.Send(new CPingPongFullScreenOverlaySignal(() => MeetCustomerAsync(task), 1f));
                break;
        }
    }

    private void ClaimEpisode(CStaticEpisodeTask task)
    {
        // Built before the overlay signal is sent, so the callback loads with the dialogues as
        // they were when the task was activated.
        var data = new CEpisodeShowCaseGameModeData(
            task.EpisodeId, task.GetDialog(EDialoguePlacement.BeforeTask), task.GetDialog(EDialoguePlacement.AfterTask), task.Id, false);
        _eventBus.Send(new CPingPongFullScreenOverlaySignal(() => _gameLoader.LoadGameModeAsync(data, false), 1f));
    }

    private async Task MeetCustomerAsync(CStaticEpisodeTask task)
    {
        // A GetNew task must be a CStaticGetNewEpisodeTask; any other class fails this cast, and
        // the exception ends up in the returned task.
        var getNew = (CStaticGetNewEpisodeTask)task;
        // Both conditions are needed for the scene: a task with a dialogue still takes the
        // immediate path while the queue reports that none can be shown, as CDialogueQueue does.
        if (getNew.DialogueId != EDialogueId.None && _dialogueQueue.CanShowDialogues)
        {
            try
            {
                await _gameLoader.LoadGameModeAsync(
                    new CMeetCustomerGameModeData(getNew.EpisodeId, getNew.DialogueId, User.Episodes.CompletedEpisodesCount), false);
            }
            catch (OperationCanceledException)
            {
                // A cancelled load leaves the task unclaimed and the episodes unswapped; other
                // exceptions also skip FinalizeTask but reach the awaiting caller.
                return;
            }

            FinalizeTask(getNew);
            return;
        }

        FinalizeTask(getNew);
        // No scene ran on this path, so both funnel steps are reported here, one right after the
        // other.
        _funnel.Send(ESecondEpisodeUserExperience.ShowSceneMeetCustomer);
        _funnel.Send(ESecondEpisodeUserExperience.ShowTovarnAfterMeetCustomer);
    }

    /// <summary>
    /// The despawn request goes out before the spawn request, so that it targets the old episode
    /// and not the new one.
    /// </summary>
    private void FinalizeTask(CStaticEpisodeTask task)
    {
        _eventBus.Send(new CDespawnActiveEpisodeSignal());
        _eventBus.Send(new CSpawnEpisodeSignal(task.EpisodeId, _episodeSpawnPoint.Transform));
        _eventBus.Send(new CClaimGetNewEpisodeTaskSignal(task.EpisodeId, task.Id));
        _eventBus.Send(new CTaskFullyCompletedSignal());
    }

    /// <summary>
    /// Looked up afresh on each use, so a change of user in the provider is picked up.
    /// </summary>
    private CUser User => _userProvider.User ?? throw new InvalidOperationException("The renovation mode needs a signed-in user.");
}
