using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>An episode task of this kind was bought; sent as its own type.</summary>
public sealed class CClaimSelectDecalEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSelectDecalEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, int decalId, int color)
        : base(episodeId, taskId)
    {
        DecalId = decalId;
        Color = color;
    }

    public int DecalId { get; }

    public int Color { get; }
}
