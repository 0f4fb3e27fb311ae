using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player has seen the opening of an episode.</summary>
public sealed class CEpisodeUnlockSeenSignal : IEventBusSignal
{
    public CEpisodeUnlockSeenSignal(EEpisodeId episodeId)
    {
        EpisodeId = episodeId;
    }

    public EEpisodeId EpisodeId { get; }
}
