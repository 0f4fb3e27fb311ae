using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>An episode task of this kind was bought; sent as its own type.</summary>
public sealed class CClaimSelectColorEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSelectColorEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, int colorId)
        : base(episodeId, taskId)
    {
        ColorId = colorId;
    }

    public int ColorId { get; }
}
