using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>The episode's completion task, with the time its rewards were claimed.</summary>
public sealed class CClaimCompleteEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimCompleteEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, long rewardsClaimTimeInMs)
        : base(episodeId, taskId)
    {
        RewardsClaimTimeInMs = rewardsClaimTimeInMs;
    }

    public long RewardsClaimTimeInMs { get; }
}
