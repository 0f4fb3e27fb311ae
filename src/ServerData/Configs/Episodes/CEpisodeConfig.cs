namespace ServerData.Configs.Episodes;

/// <summary>One episode: its tasks in order, its milestone rewards and its final reward.</summary>
public sealed class CEpisodeConfig
{
    private readonly OrderedDictionary<EEpisodeTaskId, CStaticEpisodeTask> _tasks = new();

    /// <summary>Creates an episode; a task id given twice fails.</summary>
    public CEpisodeConfig(EEpisodeId id, string finalRewardOfferId, IEnumerable<CStaticEpisodeTask> tasks, IReadOnlyList<CMilestoneReward> milestoneRewards)
    {
        Id = id;
        FinalRewardOfferId = finalRewardOfferId;
        MilestoneRewards = milestoneRewards;
        foreach (var task in tasks)
        {
            if (!_tasks.TryAdd(task.Id, task))
            {
                throw new ArgumentException($"Episode {id} has the task {task.Id} twice; every task id must be unique within an episode.", nameof(tasks));
            }
        }
    }

    public EEpisodeId Id { get; }

    /// <summary>The offer id of the static offer paid when the episode is completed.</summary>
    public string FinalRewardOfferId { get; }

    public IReadOnlyList<CMilestoneReward> MilestoneRewards { get; }

    /// <summary>The number of tasks, the get-new task included.</summary>
    public int TasksCount => _tasks.Count;

    /// <summary>Every task in task order.</summary>
    public IEnumerable<CStaticEpisodeTask> AllTasks => _tasks.Values;

    /// <summary>The task of an id; a missing id fails.</summary>
    public CStaticEpisodeTask GetTask(EEpisodeTaskId id) =>
        _tasks.TryGetValue(id, out var task) ? task : throw new KeyNotFoundException($"Episode {Id} has no task {id}.");

    /// <summary>The task of an id as the given kind; a missing id or another kind fails.</summary>
    public T GetTask<T>(EEpisodeTaskId id)
        where T : CStaticEpisodeTask =>
        GetTask(id) as T ?? throw new InvalidCastException($"Task {id} of episode {Id} is not a {typeof(T).Name}.");

    public bool TaskExists(EEpisodeTaskId id) => _tasks.ContainsKey(id);

    /// <summary>Whether any task of the episode is of the given kind.</summary>
    public bool TaskExists<T>()
        where T : CStaticEpisodeTask => _tasks.Values.Any(t => t is T);

    /// <summary>A new list of all tasks in task order.</summary>
    public List<CStaticEpisodeTask> GetAllTasks() => _tasks.Values.ToList();

    /// <summary>The tasks for which the predicate holds, in task order.</summary>
    public IEnumerable<CStaticEpisodeTask> GetTasks(Func<CStaticEpisodeTask, bool> predicate) => _tasks.Values.Where(predicate);

    /// <summary>Every task not yet completed whose requirements are met, in task order.</summary>
    public List<CStaticEpisodeTask> GetAvailableTasks(EEpisodeTaskId[] completedTasks)
    {
        var completed = completedTasks.ToHashSet();
        return _tasks.Values.Where(t => !completed.Contains(t.Id) && t.IsAvailable(completed)).ToList();
    }
}
