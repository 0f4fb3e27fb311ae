/*
 * Supplies the task id shared by the more specific completed-task types.
 */
using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>A task done without a choice.</summary>
public class CCompletedEpisodeTaskDto : ICompletedEpisodeTaskDto
{
    public EEpisodeTaskId Id { get; init; }

    /// <summary>
    /// Lets derived types chain here implicitly and set Id in their own constructors.
    /// </summary>
    protected CCompletedEpisodeTaskDto()
    {
    }

    public CCompletedEpisodeTaskDto(EEpisodeTaskId id)
    {
        Id = id;
    }
}
