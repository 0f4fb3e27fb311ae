/*
 * Adds a colour to the episode and task ids, which the base CClaimStandardEpisodeTaskSignal
 * stores, so code holding the base type can still read both ids.
 */
using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>A colour choice of an episode task.</summary>
public sealed class CClaimSelectColorEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSelectColorEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, EEpisodeColor colorId)
        : base(episodeId, taskId)
    {
        ColorId = colorId;
    }

    public EEpisodeColor ColorId { get; }
}
