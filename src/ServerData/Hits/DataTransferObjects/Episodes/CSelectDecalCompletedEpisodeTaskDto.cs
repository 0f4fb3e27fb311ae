using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>A task done with the chosen decal and its colour.</summary>
public sealed class CSelectDecalCompletedEpisodeTaskDto : CCompletedEpisodeTaskDto
{
    public EEpisodeDecalId DecalId { get; init; }

    public EEpisodeColor ColorId { get; init; }

    public CSelectDecalCompletedEpisodeTaskDto(EEpisodeTaskId id, EEpisodeDecalId decalId, EEpisodeColor colorId)
    {
        Id = id;
        DecalId = decalId;
        ColorId = colorId;
    }
}
