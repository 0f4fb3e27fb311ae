using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>A decal choice of an episode task, with its colour.</summary>
public sealed class CClaimSelectDecalEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSelectDecalEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, EEpisodeDecalId decalId, EEpisodeColor color)
        : base(episodeId, taskId)
    {
        DecalId = decalId;
        Color = color;
    }

    public EEpisodeDecalId DecalId { get; }

    public EEpisodeColor Color { get; }
}
