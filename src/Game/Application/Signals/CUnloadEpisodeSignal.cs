using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Asks for the bundle of <see cref="EpisodeId"/> to be unloaded together with the objects made from it.</summary>
public sealed class CUnloadEpisodeSignal(EEpisodeId episodeId) : IEventBusSignal
{
    /// <summary>The episode whose bundle goes.</summary>
    public EEpisodeId EpisodeId { get; } = episodeId;
}
