/*
 * Carries an episode id and the transform to place it at over the event bus, both fixed at
 * construction because the properties have no setters.
 */
using Selk.Platform.Objects;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Places the episode at <see cref="ParentWrapper"/>.</summary>
public sealed class CSpawnEpisodeSignal : IEventBusSignal
{
    public CSpawnEpisodeSignal(EEpisodeId episodeId, Transform parentWrapper)
    {
        EpisodeId = episodeId;
        ParentWrapper = parentWrapper;
    }

    public EEpisodeId EpisodeId { get; }

    public Transform ParentWrapper { get; }
}
