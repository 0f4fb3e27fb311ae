using System.Globalization;
using Application.BaseConfigs;
using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Pooling;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// The restore-episode menu: the tasks of the active episode that can be bought now, in a horizontal pooled list
/// under the episode's progress bar. Buying a task closes the menu; on its next opening the task bought (here or
/// elsewhere) shows once more at the head of the list, done, and slides out while the others glide into its place.
/// The daily refresh waits while the menu is open.
/// </summary>
public sealed class CRestoreEpisodeMenu : CTovarnMenu<CRestoreEpisodeMenu>, IHasRelevantCurrencies
{
    /// <summary>The title's key; its one argument is the episode's name.</summary>
    public const string TitleKey = "RestoreMenu.Title";

    /// <summary>The title without an active episode.</summary>
    public const string EmptyTitleKey = "RestoreMenu.EmptyTitle";

    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    // Made before the base constructor runs, as every field initializer is.
    private readonly CLockObject _lockObject = new("RestoreEpisodeMenu");
    private CEpisodeConfigs? _episodeConfigs;
    private ITranslation? _translation;
    private CResourceConfigs? _resourceConfigs;
    private IBundleManager? _bundleManager;
    private CUserProvider? _userProvider;
    private ICtsProvider? _ctsProvider;
    private CPooledViewDataProvider? _poolDataProvider;
    private CScrollRectPooledView? _pooledView;
    private CPooledViewRubberBandUpdater? _poolUpdater;
    private RectTransform? _tasksContainer;
    private float _tasksContainerOriginalPosition;
    private CStaticEpisodeTask? _currentTask;
    private Guid? _subscription;

    /// <inheritdoc />
    public override int Id => (int)EMenuId.RestoreEpisode;

    /// <summary>The title. Set on the template.</summary>
    public CUiComponentText? Title { get; set; }

    /// <summary>Closes the menu. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>The episode's progress bar, a child of the menu. Set on the template.</summary>
    public CRestoreEpisodeProgressBar? ProgressBar { get; set; }

    /// <summary>The list's item provider. Set on the template.</summary>
    public CPooledViewItemProvider? PoolViewProvider { get; set; }

    /// <summary>The text shown without tasks. Set on the template.</summary>
    public CUiComponentGraphicGroup? EmptyText { get; set; }

    /// <summary>The lock that holds the daily refresh while the menu is open.</summary>
    public CLockObject LockObject => _lockObject;

    /// <summary>The list's data.</summary>
    public CPooledViewDataProvider? PoolDataProvider => _poolDataProvider;

    /// <summary>The scrolling list found among the children.</summary>
    public CScrollRectPooledView? PooledView => _pooledView;

    /// <summary>The task that the next opening shows once as done; none when there is none.</summary>
    public CStaticEpisodeTask? CurrentTask => _currentTask;

    /// <summary>Receives its services.</summary>
    [Inject]
    public void Inject(
        CEpisodeConfigs episodeConfigs, ITranslation translation, CResourceConfigs resourceConfigs, IBundleManager bundleManager,
        CUserProvider userProvider, ICtsProvider ctsProvider)
    {
        _episodeConfigs = episodeConfigs;
        _translation = translation;
        _resourceConfigs = resourceConfigs;
        _bundleManager = bundleManager;
        _userProvider = userProvider;
        _ctsProvider = ctsProvider;
    }

    /// <inheritdoc />
    public EValueEntity[] GetRelevantCurrencies() => [EValueEntity.VisualCurrency];

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        _subscription = EventBus.Subscribe<CEpisodeTaskActivatedSignal>(OnTaskActivated);
        CloseButton?.SetAction(CloseThisMenu);
        InitPooling();
    }

    /// <inheritdoc />
    public override void OnMenuOpenStart()
    {
        base.OnMenuOpenStart();
        EventBus.Send(new CPauseDailyRefreshSignal(_lockObject));
        var episodeId = User.Episodes.ActiveCoreGameEpisode;
        if (episodeId == EEpisodeId.None)
            SetEmpty();
        else
            SetEpisode(episodeId);

        if (_pooledView?.ScrollRect is { } scroll)
        {
            scroll.Enabled = true;
            if (_currentTask is not null)
                scroll.HorizontalNormalizedPosition = 0f;
        }
    }

    /// <inheritdoc />
    public override void OnMenuCloseEnd()
    {
        base.OnMenuCloseEnd();
        if (_pooledView?.ScrollRect is { } scroll)
            scroll.Enabled = false;
        EventBus.Send(new CResumeDailyRefreshSignal(_lockObject));
    }

    /// <summary>Shows the episode: its title, the bar (unless the next episode can be started) and its open tasks.</summary>
    public void SetEpisode(EEpisodeId episodeId)
    {
        var episode = User.Episodes.GetEpisode(episodeId);
        SetTitle(episodeId);
        var tasks = GetUnlockedTasks(episode);
        if (tasks.Any(t => t is CStaticGetNewEpisodeTask))
            HideProgressBar();
        else
            SetProgressBar(episode);
        _ = SetTasks(tasks);
    }

    /// <summary>No active episode: the empty title, no bar, no tasks.</summary>
    public void SetEmpty()
    {
        Title?.SetValue(Translation.GetText(EmptyTitleKey) ?? EmptyTitleKey);
        HideProgressBar();
        HideTasks();
    }

    /// <summary>The title naming the episode.</summary>
    public void SetTitle(EEpisodeId episodeId)
    {
        var nameKey = string.Format(CultureInfo.InvariantCulture, "Episode.{0}.Name", (int)episodeId);
        var name = Translation.GetText(nameKey) ?? nameKey;
        Title?.SetValue(Translation.GetText(TitleKey, name) ?? name);
    }

    /// <summary>The episode's tasks not yet done whose requirements are met, in the order of its task table.</summary>
    public IReadOnlyList<CStaticEpisodeTask> GetUnlockedTasks(CEpisode episode)
    {
        ArgumentNullException.ThrowIfNull(episode);
        var configs = _episodeConfigs ?? throw NotInjected();
        return configs.GetEpisodeConfig(episode.Id).GetAvailableTasks(episode.CompletedTaskIds);
    }

    /// <summary>Puts the list back at its template place and shows the bar for the episode.</summary>
    public void SetProgressBar(CEpisode episode)
    {
        MoveTasksContainer(_tasksContainerOriginalPosition);
        if (ProgressBar is null)
            return;
        ProgressBar.GameObject.SetActive(true);
        ProgressBar.Set(episode);
    }

    /// <summary>Hides the bar and lifts the list to its top place.</summary>
    public void HideProgressBar()
    {
        ProgressBar?.GameObject.SetActive(false);
        MoveTasksContainer(0f);
    }

    /// <summary>Shows the empty text and an empty list.</summary>
    public void HideTasks()
    {
        EmptyText?.SetColor(Color.White, setAlpha: true);
        _poolDataProvider?.SetData(new List<CRestoreTaskPoolDataItem>());
        _pooledView?.UpdateView();
    }

    /// <summary>
    /// Shows the tasks. A task bought since the last opening is first shown at the head as done, with every row in
    /// its final place; a frame later it leaves the list, plays out and the others glide into its place.
    /// </summary>
    public async Task SetTasks(IReadOnlyList<CStaticEpisodeTask> tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        EmptyText?.SetColor(Transparent, setAlpha: true);
        var items = new List<CRestoreTaskPoolDataItem>(tasks.Count + 1);
        foreach (var task in tasks)
            items.Add(TransformTaskToPoolItem(task, false));
        if (_currentTask is not null)
            items.Insert(0, TransformTaskToPoolItem(_currentTask, true));

        _poolDataProvider?.SetData(items);
        _pooledView?.UpdateView();
        _poolUpdater?.ForceFinishRubberBand();
        try
        {
            await GameObject.World.Loop.Tasks.NextFrame(FrameTiming.Update, _ctsProvider?.Token ?? default);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (_currentTask is not null)
        {
            items.RemoveAt(0);
            _poolDataProvider?.SetData(items);

            // A run started since (the scroll reset's update starts one) still holds the list with the head; it
            // ends first, so that the update below starts the glide over the list without it.
            _poolUpdater?.ForceFinishRubberBand();
            _pooledView?.UpdateView();
        }

        _currentTask = null;
    }

    /// <summary>The row of a task: its translated title and its icon, loaded into the persistent cache.</summary>
    public CRestoreTaskPoolDataItem TransformTaskToPoolItem(CStaticEpisodeTask task, bool isComplete)
    {
        ArgumentNullException.ThrowIfNull(task);
        var config = (_resourceConfigs ?? throw NotInjected()).EpisodeTasks.GetConfig(task.Id)
            ?? throw new InvalidOperationException($"Episode task {task.Id} has no asset config");
        var icon = (_bundleManager ?? throw NotInjected()).LoadItem<Sprite>(config.Icon, EBundleCacheType.Persistent);
        var titleKey = string.Format(CultureInfo.InvariantCulture, "EpisodeTask.{0}.Title", (int)task.Id);
        return new CRestoreTaskPoolDataItem(task, Translation.GetText(titleKey) ?? titleKey, icon, isComplete);
    }

    /// <summary>The rectangle of the first card that is not done; none when every card shown is done or there is none.</summary>
    public RectTransform? GetFirstIncompleteTaskRectOrDefault()
    {
        if (PoolViewProvider is null)
            return null;
        for (var index = 0; ; index++)
        {
            var item = PoolViewProvider.ItemAtIndex(index);
            if (item is null)
                return null;
            if (item is CRestoreEpisodeTask { IsComplete: true })
                continue;
            return item is Component component ? component.Transform as RectTransform : null;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_subscription is { } subscription)
            EventBus.Unsubscribe(subscription);
        _subscription = null;
        base.OnDestroy();
    }

    private CUser User => _userProvider?.User ?? throw new InvalidOperationException("The restore-episode menu needs a player");

    private ITranslation Translation => _translation ?? throw NotInjected();

    // Every sender counts, and a closed menu still keeps the task for its next opening.
    private void OnTaskActivated(CEpisodeTaskActivatedSignal signal)
    {
        _currentTask = signal.Task;
        CloseThisMenu();
    }

    private void InitPooling()
    {
        _poolDataProvider = new CPooledViewDataProvider();
        _pooledView = GameObject.GetComponentInChildren<CScrollRectPooledView>(includeInactive: true);
        _poolUpdater = GameObject.GetComponentInChildren<CPooledViewRubberBandUpdater>(includeInactive: true);
        if (_pooledView is null)
        {
            GameObject.World.Log.Error("The restore-episode menu has no pooled list among its children");
            return;
        }

        _tasksContainer = (RectTransform)_pooledView.Transform;
        _tasksContainerOriginalPosition = _tasksContainer.LocalPosition.Y;
        _pooledView.Init(_poolDataProvider);
    }

    private void MoveTasksContainer(float y)
    {
        if (_tasksContainer is { } container)
            container.LocalPosition = new System.Numerics.Vector3(container.LocalPosition.X, y, 0f);
    }

    private static InvalidOperationException NotInjected() => new("The restore-episode menu has not been injected");
}
