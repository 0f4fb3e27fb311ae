using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>An episode task of this kind was bought; sent as its own type.</summary>
public sealed class CClaimSelectPartEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSelectPartEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, int partId)
        : base(episodeId, taskId)
    {
        PartId = partId;
    }

    public int PartId { get; }
}
