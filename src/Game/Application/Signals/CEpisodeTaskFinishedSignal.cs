/*
 * Pairs an episode id with its completed task in one immutable message; the task is kept as the
 * interface reference passed in, so sender and handlers share it.
 */
using Application.User;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A task's animation has been played in the scene.</summary>
public sealed class CEpisodeTaskFinishedSignal : IEventBusSignal
{
    public CEpisodeTaskFinishedSignal(EEpisodeId episodeId, ICompletedEpisodeTask completedTask)
    {
        EpisodeId = episodeId;
        CompletedTask = completedTask;
    }

    public EEpisodeId EpisodeId { get; }

    public ICompletedEpisodeTask CompletedTask { get; }
}
