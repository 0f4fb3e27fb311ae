/*
 * Adds a part id to the claim; the base constructor stores the episode and task ids first, and the
 * runtime type tells this claim from its siblings.
 */
using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>A part choice of an episode task.</summary>
public sealed class CClaimSelectPartEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSelectPartEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, EEpisodePartId partId)
        : base(episodeId, taskId)
    {
        PartId = partId;
    }

    public EEpisodePartId PartId { get; }
}
