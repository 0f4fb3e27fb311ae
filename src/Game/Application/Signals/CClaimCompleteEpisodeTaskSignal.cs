using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>An episode task of this kind was bought; sent as its own type.</summary>
public sealed class CClaimCompleteEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimCompleteEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, long rewardsClaimTimeInMs)
        : base(episodeId, taskId)
    {
        RewardsClaimTimeInMs = rewardsClaimTimeInMs;
    }

    public long RewardsClaimTimeInMs { get; }
}
