/*
 * Carries one episode id, set in the constructor and read-only afterwards, to the signal's
 * handlers.
 */
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The episode scene was built.</summary>
public sealed class CEpisodeSpawnedSignal : IEventBusSignal
{
    public CEpisodeSpawnedSignal(EEpisodeId id)
    {
        Id = id;
    }

    public EEpisodeId Id { get; }
}
