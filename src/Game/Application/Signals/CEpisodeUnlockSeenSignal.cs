using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player saw the unlock animation of this episode.</summary>
public sealed class CEpisodeUnlockSeenSignal : IEventBusSignal
{
    public CEpisodeUnlockSeenSignal(EEpisodeId episodeId)
    {
        EpisodeId = episodeId;
    }

    public EEpisodeId EpisodeId { get; }
}
