using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace Application.User;

/// <summary>One completed episode task with the player's choice.</summary>
public interface ICompletedEpisodeTask
{
    EEpisodeTaskId Id { get; }

    ICompletedEpisodeTaskDto GetDto();
}
