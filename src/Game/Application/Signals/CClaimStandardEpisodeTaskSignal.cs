using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>An episode task was bought.</summary>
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
