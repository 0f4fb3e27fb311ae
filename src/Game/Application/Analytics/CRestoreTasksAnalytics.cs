/*
 * Listens on the event bus and turns renovation task signals into analytics events. An activated
 * task is remembered with its start time, and the matching finish uses both to report the duration
 * and then forgets them. Exchanges and skipped animations are reported without that memory. Each
 * event is put together in one shared dictionary that is cleared first, filled by the Add helpers
 * and then sent.
 */
using System.Globalization;
using Application.Signals;
using Application.Time;
using Application.User;
using ServerData.Configs.Episodes;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Application.Analytics;

/// <summary>
/// Reports renovation tasks: their start, their completion with how long it took and what was chosen, the exchange
/// of a finished task's choice and a skipped task animation.
/// </summary>
public sealed class CRestoreTasksAnalytics : IInitializable
{
    /// <summary>
    /// Marks that no start time is held; a real timestamp is not expected to be negative.
    /// </summary>
    private const long NoTask = -1;

    private readonly CEpisodeConfigs _episodeConfigs;
    private readonly IServerTime _serverTime;
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly Dictionary<string, object?> _cachedParams = [];
    /// <summary>
    /// Set and reset together with the start time; OnTaskFinished needs both.
    /// </summary>
    private CStaticEpisodeTask? _taskInProgress;
    private long _taskStartTime = NoTask;

    public CRestoreTasksAnalytics(CEpisodeConfigs episodeConfigs, IServerTime serverTime, IAnalytics analytics, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(episodeConfigs);
        ArgumentNullException.ThrowIfNull(serverTime);
        ArgumentNullException.ThrowIfNull(analytics);
        ArgumentNullException.ThrowIfNull(eventBus);
        _episodeConfigs = episodeConfigs;
        _serverTime = serverTime;
        _analytics = analytics;
        _eventBus = eventBus;
    }

    /// <summary>
    /// Nothing but SendAnimationSkipped reports anything until this has subscribed the handlers.
    /// </summary>
    public void Initialize()
    {
        _eventBus.Subscribe<CActivateEpisodeTaskSignal>(OnTaskActivated);
        _eventBus.Subscribe<CEpisodeTaskFinishedSignal>(OnTaskFinished);
        _eventBus.Subscribe<CReverseEpisodeTaskFinishedSignal>(OnReverseTaskFinished);
    }

    /// <summary>Reports that the player skipped a task's animation; both ids go as names.</summary>
    public void SendAnimationSkipped(EEpisodeTaskId taskId, EEpisodeId episodeId)
    {
        _cachedParams.Clear();
        _cachedParams["TaskId"] = taskId.ToString();
        _cachedParams["EpisodeId"] = episodeId.ToString();
        _analytics.SendData("TaskAnimationSkipped", _cachedParams);
    }

    /// <summary>
    /// Only one task is tracked: activating another before the first finishes replaces it and its
    /// start time.
    /// </summary>
    private void OnTaskActivated(CActivateEpisodeTaskSignal signal)
    {
        _taskInProgress = signal.Task;
        _taskStartTime = _serverTime.GetTimestampInSecs();
        _cachedParams.Clear();
        AddIds(signal.Task.EpisodeId, signal.Task.Id);
        _analytics.SendData("EpisodeRenovationTaskStart", _cachedParams);
    }

    private void OnTaskFinished(CEpisodeTaskFinishedSignal signal)
    {
        // Without a remembered start there is no duration to report, so a finish with no
        // activation before it in this object's life sends nothing.
        if (_taskStartTime == NoTask || _taskInProgress is null)
        {
            return;
        }

        _cachedParams.Clear();
        // The ids come from the remembered task, while the type and the choice come from the
        // signal.
        AddIds(_taskInProgress.EpisodeId, _taskInProgress.Id);
        AddTaskType(signal.EpisodeId, signal.CompletedTask.Id);
        // Whole seconds of server time: started at 1000 and finished at 1090 gives 90.
        _cachedParams["Time"] = _serverTime.GetTimestampInSecs() - _taskStartTime;
        AddChoice(signal.CompletedTask, "Component", "ComponentAttributes");
        _analytics.SendData("EpisodeRenovationTaskComplete", _cachedParams);
        // Forgetting the task makes a repeated finish signal stop at the check above.
        _taskInProgress = null;
        _taskStartTime = NoTask;
    }

    private void OnReverseTaskFinished(CReverseEpisodeTaskFinishedSignal signal)
    {
        _cachedParams.Clear();
        AddIds(signal.EpisodeId, signal.TaskId);
        AddTaskType(signal.EpisodeId, signal.TaskId);
        // The old and new choice use separate keys, so both fit in one event.
        AddChoice(signal.OriginalTask, "OriginalComponent", "OriginalComponentAttributes");
        AddChoice(signal.NewTask, "NewComponent", "NewComponentAttributes");
        _analytics.SendData("EpisodePartExchange", _cachedParams);
    }

    /// <summary>
    /// Sends each id as a number and as a name. SendAnimationSkipped differs: it puts the name
    /// under the "TaskId" and "EpisodeId" keys.
    /// </summary>
    private void AddIds(EEpisodeId episodeId, EEpisodeTaskId taskId)
    {
        _cachedParams["EpisodeId"] = (int)episodeId;
        _cachedParams["EpisodeName"] = episodeId.ToString();
        _cachedParams["TaskId"] = (int)taskId;
        _cachedParams["TaskName"] = taskId.ToString();
    }

    private void AddTaskType(EEpisodeId episodeId, EEpisodeTaskId taskId) =>
        _cachedParams["TaskType"] = _episodeConfigs.GetEpisodeConfig(episodeId).GetTask(taskId).AnalyticsType.ToString();

    // What the player chose: the component under the first key and, where the choice has one, its colour under the second.
    private void AddChoice(ICompletedEpisodeTask task, string componentKey, string attributesKey)
    {
        switch (task)
        {
            case CColoredCompletedEpisodeTask colored:
                _cachedParams[componentKey] = "Color";
                _cachedParams[attributesKey] = colored.Color.ToString();
                break;
            case CSetStanceCompletedEpisodeTask stance:
                // At most two decimals and no trailing zeros, so 1.5 goes as "1.5" and 2 as "2".
                // The attributes key stays absent.
                _cachedParams[componentKey] = string.Format(CultureInfo.InvariantCulture, "{0:0.##}", stance.Value);
                break;
            case CSelectDecalCompletedEpisodeTask decal:
                _cachedParams[componentKey] = decal.DecalId.ToString();
                _cachedParams[attributesKey] = decal.ColorId.ToString();
                break;
            case CSelectPartBasedCompletedEpisodeTask part:
                _cachedParams[componentKey] = part.PartId.ToString();
                break;
            // A task completed without a choice adds neither key, and the event is still sent.
            case CCompletedEpisodeTask:
                break;
            default:
                // Thrown before the event is sent, so a new kind of completed task needs a case
                // here. In OnTaskFinished it also leaves the remembered task in place.
                throw new NotImplementedException($"Analytics for task type {task.GetType().Name} not implemented");
        }
    }
}
