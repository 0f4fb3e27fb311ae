using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace Application.User;

/// <summary>A plain modification task, and the base of every completed-task kind.</summary>
public class CCompletedEpisodeTask : ICompletedEpisodeTask
{
    public CCompletedEpisodeTask(EEpisodeTaskId id)
    {
        Id = id;
    }

    public EEpisodeTaskId Id { get; }

    public virtual ICompletedEpisodeTaskDto GetDto() => new CCompletedEpisodeTaskDto(Id);
}
