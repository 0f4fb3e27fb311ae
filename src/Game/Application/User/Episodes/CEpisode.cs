/*
 * Tracks what the player has done in one episode, in lists that are searched linearly at each
 * question. Nothing caches the answers: completion is read from the type of the stored tasks, so
 * adding a CCompleteEpisodeTask is what finishes the episode. Callers ask IsTaskCompleted before
 * GetTask, and use the Add, Update and Mark methods to change the state. These change only this
 * object and send no signal.
 */
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>One episode's progress: the tasks done with their choices, the milestones claimed and the opening seen.</summary>
public sealed class CEpisode
{
    private readonly List<ICompletedEpisodeTask> _completedTasks;
    private readonly List<int> _claimedMilestones;
    private readonly IEventBus _eventBus;

    public CEpisode(
        EEpisodeId id,
        CConsumableValueEntity totalPrice,
        IEnumerable<ICompletedEpisodeTask> completedTasks,
        IEnumerable<int> claimedMilestones,
        bool episodeOpeningSeen,
        int generationOrder,
        IEventBus eventBus)
    {
        Id = id;
        TotalPrice = totalPrice;
        // Copies both sequences, so later changes to the caller's collections don't reach the
        // episode.
        _completedTasks = [.. completedTasks];
        _claimedMilestones = [.. claimedMilestones];
        EpisodeOpeningSeen = episodeOpeningSeen;
        GenerationOrder = generationOrder;
        _eventBus = eventBus;
    }

    public EEpisodeId Id { get; }

    /// <summary>The base from which each task's price is derived.</summary>
    public CConsumableValueEntity TotalPrice { get; }

    public IReadOnlyList<ICompletedEpisodeTask> CompletedTasks => _completedTasks;

    /// <summary>
    /// Builds a new array at each read, in the order of the stored tasks; keep the result in a
    /// local when looping over it.
    /// </summary>
    public EEpisodeTaskId[] CompletedTaskIds
    {
        get
        {
            var ids = new EEpisodeTaskId[_completedTasks.Count];
            for (var i = 0; i < ids.Length; i++)
                ids[i] = _completedTasks[i].Id;
            return ids;
        }
    }

    public IReadOnlyList<int> ClaimedMilestones => _claimedMilestones;

    public bool EpisodeOpeningSeen { get; private set; }

    /// <summary>The order in which the server generated the episode; menus sort by it.</summary>
    public int GenerationOrder { get; }

    public IEventBus EventBus => _eventBus;

    public bool IsCompleted => IsTaskCompleted<CCompleteEpisodeTask>();

    public bool IsTaskCompleted(EEpisodeTaskId id) => IndexOf(id) >= 0;

    public bool IsTaskCompleted<T>()
        where T : ICompletedEpisodeTask
    {
        // Matches by type, subclasses included: asking for CCompletedEpisodeTask is also satisfied
        // by a coloured task.
        for (var i = 0; i < _completedTasks.Count; i++)
        {
            if (_completedTasks[i] is T)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Counts stored entries of every kind, the completing task included; a count of 0 is met even
    /// by an untouched episode.
    /// </summary>
    public bool IsTasksCountCompleted(int count) => _completedTasks.Count >= count;

    public ICompletedEpisodeTask GetTask(EEpisodeTaskId id)
    {
        var index = IndexOf(id);
        return index >= 0
            ? _completedTasks[index]
            : throw new InvalidOperationException($"Episode {Id} has no completed task {id}; ask IsTaskCompleted first.");
    }

    /// <summary>
    /// Fails in two ways: InvalidOperationException when the id isn't stored, InvalidCastException
    /// when the stored task is of another kind.
    /// </summary>
    public T GetTask<T>(EEpisodeTaskId id)
        where T : ICompletedEpisodeTask => (T)GetTask(id);

    /// <summary>
    /// The filter runs only when the result is enumerated, over the live list. Adding a task during
    /// the enumeration makes it throw, so copy the result first if the loop changes the episode.
    /// </summary>
    public IEnumerable<ICompletedEpisodeTask> GetTasks(Func<ICompletedEpisodeTask, bool> filter) => _completedTasks.Where(filter);

    public void AddCompletedTask(ICompletedEpisodeTask task) => _completedTasks.Add(task);

    /// <summary>Overwrites the last stored task with the record's id in place.</summary>
    public void UpdateCompletedTask(ICompletedEpisodeTask task)
    {
        for (var i = _completedTasks.Count - 1; i >= 0; i--)
        {
            if (_completedTasks[i].Id == task.Id)
            {
                _completedTasks[i] = task;
                return;
            }
        }

        // Reached only when no stored task has the id; the list is then unchanged, and a new task
        // has to go through AddCompletedTask.
        throw new InvalidOperationException($"Task with id {task.Id} not found.");
    }

    public void MarkEpisodeOpeningSeen() => EpisodeOpeningSeen = true;

    public void MarkMilestoneClaimed(int milestoneIndex) => _claimedMilestones.Add(milestoneIndex);

    /// <summary>
    /// Returns the position of the first task with the id, or -1, which IsTaskCompleted turns into
    /// false and GetTask into an exception.
    /// </summary>
    private int IndexOf(EEpisodeTaskId id)
    {
        for (var i = 0; i < _completedTasks.Count; i++)
        {
            if (_completedTasks[i].Id == id)
                return i;
        }

        return -1;
    }
}
