using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>A task done with the chosen colour.</summary>
public sealed class CColoredCompletedEpisodeTaskDto : CCompletedEpisodeTaskDto
{
    public EEpisodeColor Color { get; init; }

    public CColoredCompletedEpisodeTaskDto(EEpisodeTaskId id, EEpisodeColor color)
    {
        Id = id;
        Color = color;
    }
}
