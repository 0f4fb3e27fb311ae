/*
 * Couples an episode's id and price with a set of finished task ids that is fixed once the
 * constructor has run.
 */
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>One episode's progress: which tasks are done and the episode's total price.</summary>
public sealed class CEpisode
{
    private readonly HashSet<EEpisodeTaskId> _completedTasks;

    public CEpisode(EEpisodeId id, CConsumableValueEntity? totalPrice, IEnumerable<EEpisodeTaskId> completedTasks)
    {
        Id = id;
        TotalPrice = totalPrice;
        // Copying into a set runs a lazy sequence once, drops duplicate ids and keeps later
        // changes to the source out.
        _completedTasks = [.. completedTasks];
    }

    public EEpisodeId Id { get; }

    public CConsumableValueEntity? TotalPrice { get; }

    public bool IsTaskCompleted(EEpisodeTaskId taskId) => _completedTasks.Contains(taskId);
}
