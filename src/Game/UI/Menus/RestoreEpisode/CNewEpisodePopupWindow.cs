using Application.BaseConfigs;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.Episodes;
using UI.Signals;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// Announces a finished episode on the renovation HUD: the activation of an episode's completion task remembers it,
/// and the renovation start-up's awaited command then shows its card (picture and name), which rises, holds and
/// flies off. The episode is forgotten only after a finished announcement; other modes hide the card.
/// </summary>
public sealed class CNewEpisodePopupWindow : Behaviour, IConstructable, IInitializable
{
    /// <summary>Seconds the raised card holds.</summary>
    public const float HoldSeconds = 0.75f;

    private CResourceConfigs? _resourceConfigs;
    private IBundleManager? _bundleManager;
    private CUserProvider? _userProvider;
    private ICtsProvider? _ctsProvider;
    private IEventBus? _eventBus;
    private CPooledViewItemProvider? _pooledViewItemProvider;

    /// <summary>The card's parent; its place is relative to it. Set on the template.</summary>
    public Transform? TasksContainer { get; set; }

    /// <summary>The episode to announce; None when there is nothing to show.</summary>
    public EEpisodeId EpisodeId { get; private set; }

    /// <summary>Receives the configs, the bundles, the player, the cancellation provider and the event bus.</summary>
    [Inject]
    public void Inject(CResourceConfigs resourceConfigs, IBundleManager bundleManager, CUserProvider userProvider, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _resourceConfigs = resourceConfigs;
        _bundleManager = bundleManager;
        _userProvider = userProvider;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Construct() => _pooledViewItemProvider = GetComponent<CPooledViewItemProvider>();

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus?.Subscribe<CActivateEpisodeTaskSignal>(OnActivateEpisodeTask);
        _eventBus?.Subscribe<CNewEpisodeAnimationCompletedSignal>(OnNewEpisodeAnimationCompleted);
        _eventBus?.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);
        _eventBus?.AddAsyncTaskHandler<CShowNewEpisodePopupCommand>(HandleShowNewEpisodePopupCommand);
    }

    /// <summary>Hides every card.</summary>
    public void DisableAllTaskPopups() => CHudPopupCards.HideAll(TasksContainer);

    /// <summary>Announces the remembered episode, if any, and then forgets it; a cancelled or failed announcement keeps it for the next start-up.</summary>
    public async Task ShowNewEpisodePopup()
    {
        if (EpisodeId == EEpisodeId.None)
            return;
        var episode = (_userProvider?.User ?? throw new InvalidOperationException("There is no player to announce an episode for")).Episodes.GetEpisode(EpisodeId);
        await Process(episode.Id);
        EpisodeId = EEpisodeId.None;
    }

    // The command's own token is not used: the card's flow ends with the game's cancellation provider.
    private Task HandleShowNewEpisodePopupCommand(CShowNewEpisodePopupCommand command, CancellationToken cancellationToken) => ShowNewEpisodePopup();

    private async Task Process(EEpisodeId episodeId)
    {
        var config = _resourceConfigs?.Episodes.GetConfig(episodeId) ?? throw new InvalidOperationException($"Episode {episodeId} has no asset config");
        var icon = _bundleManager?.LoadItem<Sprite>(config.FinishedVisual2d, EBundleCacheType.Persistent);
        var record = new CNewEpisodeDataItem(episodeId, episodeId.ToString(), icon);
        var card = _pooledViewItemProvider?.MakeItem(0, record);
        if (card is null)
            return;
        if (TasksContainer is not null)
            card.SetParent(TasksContainer);
        card.SetPosition(System.Numerics.Vector3.Zero);
        if (card is not CNewEpisodePopupItem item)
            return;

        item.SetData(record);
        await item.AnimateTaskMoveUp();
        await GameObject.World.Loop.Tasks.DelaySeconds(HoldSeconds, false, FrameTiming.Update, _ctsProvider?.Token ?? CancellationToken.None);
        await item.AnimateTaskDespawn();
    }

    private void OnActivateEpisodeTask(CActivateEpisodeTaskSignal signal)
    {
        if (signal.Task.Type == EEpisodeTaskType.Completion)
            EpisodeId = signal.Task.EpisodeId;
    }

    private void OnGameModeLoaded(CGameModeLoadedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.Renovation)
            DisableAllTaskPopups();
    }

    private void OnNewEpisodeAnimationCompleted(CNewEpisodeAnimationCompletedSignal signal) =>
        CHudPopupCards.Return(signal.TaskItem, signal.ItemData, _pooledViewItemProvider);
}
