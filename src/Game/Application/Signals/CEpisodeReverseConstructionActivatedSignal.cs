using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Taking an episode apart again begins: opens its task list.</summary>
public sealed class CEpisodeReverseConstructionActivatedSignal : IEventBusSignal
{
    public CEpisodeReverseConstructionActivatedSignal(EEpisodeId episodeId)
    {
        EpisodeId = episodeId;
    }

    public EEpisodeId EpisodeId { get; }
}
