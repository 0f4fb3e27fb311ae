/*
 * Marks an episode as finished by its type alone: CEpisode.IsCompleted looks for an instance of
 * this class, whatever its id.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace Application.User;

/// <summary>The task that completes its episode.</summary>
public sealed class CCompleteEpisodeTask : CCompletedEpisodeTask
{
    public CCompleteEpisodeTask(EEpisodeTaskId id)
        : base(id)
    {
    }

    public override ICompletedEpisodeTaskDto GetDto() => new CCompleteEpisodeTaskDto(Id);
}
