using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>A get-new-episode task, after the meet-customer scene.</summary>
public sealed class CClaimGetNewEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimGetNewEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId)
        : base(episodeId, taskId)
    {
    }
}
