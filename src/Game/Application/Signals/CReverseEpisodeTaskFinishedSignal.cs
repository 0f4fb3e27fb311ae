using Application.User;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A task was replayed in reverse construction, from the first choice to the new one.</summary>
public sealed class CReverseEpisodeTaskFinishedSignal : IEventBusSignal
{
    public CReverseEpisodeTaskFinishedSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, ICompletedEpisodeTask originalTask, ICompletedEpisodeTask newTask)
    {
        EpisodeId = episodeId;
        TaskId = taskId;
        OriginalTask = originalTask;
        NewTask = newTask;
    }

    public EEpisodeId EpisodeId { get; }

    public EEpisodeTaskId TaskId { get; }

    public ICompletedEpisodeTask OriginalTask { get; }

    public ICompletedEpisodeTask NewTask { get; }
}
