using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A modification task of an episode was bought and played; each kind of claim is its own signal type.</summary>
public class CClaimStandardEpisodeTaskSignal : IEventBusSignal
{
    public CClaimStandardEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId)
    {
        EpisodeId = episodeId;
        TaskId = taskId;
    }

    public EEpisodeId EpisodeId { get; }

    public EEpisodeTaskId TaskId { get; }
}
