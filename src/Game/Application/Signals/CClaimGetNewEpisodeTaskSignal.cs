using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>An episode task of this kind was bought; sent as its own type.</summary>
public sealed class CClaimGetNewEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimGetNewEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId)
        : base(episodeId, taskId)
    {

    }
}
