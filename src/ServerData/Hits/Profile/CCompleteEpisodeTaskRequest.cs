/*
 * Reports an episode task by sending its episode, the task's completion record and the time its
 * rewards were claimed.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>An episode task was completed or redone.</summary>
public sealed class CCompleteEpisodeTaskRequest : CCommTokenBasedRequest
{
    public EEpisodeId EpisodeId { get; init; }

    /// <summary>
    /// Typed as an interface, so the concrete record decides which task data travels; null is
    /// accepted here.
    /// </summary>
    public ICompletedEpisodeTaskDto? Task { get; init; }

    public long RewardsClaimTimeInMs { get; init; }

    public CCompleteEpisodeTaskRequest()
        : base(EHit.CompleteEpisodeTaskRequest)
    {
    }

    public CCompleteEpisodeTaskRequest(
        EEpisodeId episodeId,
        ICompletedEpisodeTaskDto? task,
        long rewardsClaimTimeInMs)
        : this()
    {
        EpisodeId = episodeId;
        Task = task;
        RewardsClaimTimeInMs = rewardsClaimTimeInMs;
    }
}
