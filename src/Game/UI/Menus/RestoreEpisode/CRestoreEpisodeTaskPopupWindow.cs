using System.Globalization;
using Application.BaseConfigs;
using Application.GameModeData;
using Application.ServerHitter;
using Application.Signals;
using Application.User;
using Infrastructure.LazyStartupQueue;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using UI.Signals;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// Announces on the renovation HUD the episode tasks that have become available: once the renovation is idle, each
/// available task pops up as a card at the foot of a rising stack, the stack holds, then the cards fly one by one to
/// the restore-episode button. It plays only when the furthest available task stands beyond the stored position
/// ("HighestEpisodeTaskSeen", one value for every episode), which is stored and sent before the first card.
/// </summary>
public sealed class CRestoreEpisodeTaskPopupWindow : Behaviour, IStartupAction, IConstructable, IInitializable
{
    /// <summary>The key of a task's title; {0} is the task's number.</summary>
    public const string TaskTitleKey = "EpisodeTask.{0}.Title";

    /// <summary>Seconds the full stack holds.</summary>
    public const float HoldSeconds = 0.75f;

    /// <summary>Seconds after the last card before the announcement ends.</summary>
    public const float EndSeconds = 0.2f;

    private readonly List<CRestoreEpisodeTaskPopupItem> _taskItems = [];
    private ILazyStartupQueue? _lazyStartupQueue;
    private CResourceConfigs? _resourceConfigs;
    private CEpisodeConfigs? _episodeConfigs;
    private IBundleManager? _bundleManager;
    private CUserProvider? _userProvider;
    private ICtsProvider? _ctsProvider;
    private ITranslation? _translation;
    private CHitBuilder? _hitBuilder;
    private IEventBus? _eventBus;
    private CPooledViewItemProvider? _pooledViewItemProvider;
    private EGameMode _currentGameMode = EGameMode.Renovation;

    /// <summary>The cards' parent; their places are relative to it. Set on the template.</summary>
    public Transform? TasksContainer { get; set; }

    /// <summary>The furthest position the last run computed; −1 before any.</summary>
    public int HighestTaskSeenIndex { get; private set; } = -1;

    /// <summary>The cards of the running announcement, in the order they came.</summary>
    public IReadOnlyList<CRestoreEpisodeTaskPopupItem> TaskItems => _taskItems;

    /// <inheritdoc />
    public int Priority => 0;

    /// <summary>Receives the queue, the configs, the bundles, the player, the cancellation provider, the texts, the hit builder and the event bus.</summary>
    [Inject]
    public void Inject(ILazyStartupQueue lazyStartupQueue, CResourceConfigs resourceConfigs, CEpisodeConfigs episodeConfigs, IBundleManager bundleManager, CUserProvider userProvider, ICtsProvider ctsProvider, ITranslation translation, CHitBuilder hitBuilder, IEventBus eventBus)
    {
        _lazyStartupQueue = lazyStartupQueue;
        _resourceConfigs = resourceConfigs;
        _episodeConfigs = episodeConfigs;
        _bundleManager = bundleManager;
        _userProvider = userProvider;
        _ctsProvider = ctsProvider;
        _translation = translation;
        _hitBuilder = hitBuilder;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Construct() => _pooledViewItemProvider = GetComponent<CPooledViewItemProvider>();

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus?.Subscribe<CEpisodeTaskCompletedSignal>(_ => OnEpisodeTaskCompletedSignal());
        _eventBus?.Subscribe<CRestoreEpisodeTaskAnimationCompletedSignal>(OnRestoreEpisodeTaskAnimationCompletedSignal);
        _eventBus?.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        _currentGameMode = EGameMode.Renovation;
    }

    /// <inheritdoc />
    public Task Execute() => SetTasks();

    /// <summary>Announces the active episode's available tasks, if there is an active episode.</summary>
    public async Task SetTasks()
    {
        if (_userProvider?.User is not { } user || user.Episodes.ActiveCoreGameEpisode == EEpisodeId.None)
            return;
        await TryProcessTasks(GetUnlockedTasks(user.Episodes.GetActiveEpisode()));
    }

    /// <summary>The episode's tasks that are not completed and whose requirements are met, in table order.</summary>
    public List<CStaticEpisodeTask> GetUnlockedTasks(CEpisode episode)
    {
        ArgumentNullException.ThrowIfNull(episode);
        return _episodeConfigs is { } configs && configs.IsEpisodeDefined(episode.Id)
            ? configs.GetEpisodeConfig(episode.Id).GetAvailableTasks(episode.CompletedTaskIds)
            : [];
    }

    /// <summary>The table position of the last of <paramref name="tasks"/> in the active episode; −1 without an episode or tasks.</summary>
    public int GetHighestTaskItemIndex(IReadOnlyList<CStaticEpisodeTask> tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        var active = _userProvider?.User?.Episodes.ActiveCoreGameEpisode ?? EEpisodeId.None;
        if (active == EEpisodeId.None || tasks.Count == 0 || _episodeConfigs is not { } configs || !configs.IsEpisodeDefined(active))
            return -1;
        return configs.GetEpisodeConfig(active).GetAllTasks().FindIndex(t => t.Id == tasks[^1].Id);
    }

    /// <summary>The stored position; −1 when it was never set or does not read as a number.</summary>
    public int GetHighestTaskSeenIndex()
    {
        var variables = _userProvider?.User?.GlobalVariables.Variables;
        return variables is not null && variables.TryGetValue(EGlobalVariable.HighestEpisodeTaskSeen, out var stored)
            && int.TryParse(stored.StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var position)
            ? position
            : -1;
    }

    /// <summary>Stores <paramref name="position"/> as decimal text and sends it to the server.</summary>
    public void SetHighestTaskSeenIndex(int position)
    {
        var text = position.ToString(CultureInfo.InvariantCulture);
        _userProvider?.User?.GlobalVariables.SetVariable(EGlobalVariable.HighestEpisodeTaskSeen, text);
        _hitBuilder?.GetBuilder(new CSetGlobalVariableRequest(new CGlobalVariableDto(EGlobalVariable.HighestEpisodeTaskSeen, text))).BuildAndSend();
    }

    /// <summary>Runs the announcement; whenever it ends early (cancelled or failed) the queue is freed before the error goes on.</summary>
    public async Task TryProcessTasks(IReadOnlyList<CStaticEpisodeTask> tasks)
    {
        try
        {
            await ProcessTasks(tasks);
        }
        catch (Exception)
        {
            // A run that stopped half-way must not leave the lazy start-up queue blocked for the session.
            _eventBus?.Send(new CTaskPopupStateChangedSignal(false));
            throw;
        }
    }

    /// <summary>Hides every card.</summary>
    public void DisableAllTaskPopups() => CHudPopupCards.HideAll(TasksContainer);

    private async Task ProcessTasks(IReadOnlyList<CStaticEpisodeTask> tasks)
    {
        var position = GetHighestTaskItemIndex(tasks);
        HighestTaskSeenIndex = position;
        if (GetHighestTaskSeenIndex() >= position)
            return;

        _eventBus?.Send(new CTaskPopupStateChangedSignal(true));
        _taskItems.Clear();
        SetHighestTaskSeenIndex(position);
        for (var i = 0; i < tasks.Count; i++)
        {
            var record = new CRestoreEpisodeTaskDataItem(TaskName(tasks[i].Id), TaskIcon(tasks[i].Id));
            var card = _pooledViewItemProvider?.MakeItem(i, record);
            if (card is null)
                continue;
            if (TasksContainer is not null)
                card.SetParent(TasksContainer);
            card.SetPosition(System.Numerics.Vector3.Zero);
            if (card is not CRestoreEpisodeTaskPopupItem item)
                continue;

            foreach (var earlier in _taskItems)
                _ = earlier.AnimateTaskMoveUp();
            item.SetData(record);
            _taskItems.Add(item);
            await item.AnimateTaskMoveUp();
        }

        await Wait(HoldSeconds);
        var n = _taskItems.Count;
        for (var i = 0; i < n; i++)
        {
            var k = n - 1 - i;
            await _taskItems[i].AnimateTaskDespawn(k, k);
        }

        await Wait(EndSeconds);
        _eventBus?.Send(new CTaskPopupStateChangedSignal(false));
    }

    private string TaskName(EEpisodeTaskId id)
    {
        var key = string.Format(CultureInfo.InvariantCulture, TaskTitleKey, (int)id);
        return _translation?.GetText(key) ?? key;
    }

    private Sprite? TaskIcon(EEpisodeTaskId id)
    {
        var config = _resourceConfigs?.EpisodeTasks.GetConfig(id) ?? throw new InvalidOperationException($"Episode task {id} has no asset config");
        return _bundleManager?.LoadItem<Sprite>(config.Icon, EBundleCacheType.Persistent);
    }

    private ValueTask Wait(float seconds) =>
        GameObject.World.Loop.Tasks.DelaySeconds(seconds, false, FrameTiming.Update, _ctsProvider?.Token ?? CancellationToken.None);

    private void OnEpisodeTaskCompletedSignal()
    {
        if (_currentGameMode == EGameMode.Renovation)
            _lazyStartupQueue?.AddAction(this);
    }

    private void OnRestoreEpisodeTaskAnimationCompletedSignal(CRestoreEpisodeTaskAnimationCompletedSignal signal) =>
        CHudPopupCards.Return(signal.TaskItem, signal.ItemData, _pooledViewItemProvider);

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        _currentGameMode = signal.GameMode.Id;
        if (_currentGameMode == EGameMode.Renovation)
            _lazyStartupQueue?.AddAction(this);
        else
            DisableAllTaskPopups();
    }
}
