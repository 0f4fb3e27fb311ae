using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>The episode's final task, which completes the episode.</summary>
public sealed class CCompleteEpisodeTaskDto : CCompletedEpisodeTaskDto
{
    public CCompleteEpisodeTaskDto(EEpisodeTaskId id)
    {
        Id = id;
    }
}
