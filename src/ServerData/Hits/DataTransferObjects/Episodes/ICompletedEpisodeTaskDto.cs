using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>A task of an episode that the player has done.</summary>
public interface ICompletedEpisodeTaskDto
{
    EEpisodeTaskId Id { get; }
}
