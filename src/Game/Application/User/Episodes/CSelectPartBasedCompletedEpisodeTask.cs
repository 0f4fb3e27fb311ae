/*
 * Carries the part chosen in a part claim; CEpisodes stores it and sends what GetDto returns,
 * which adds the part to the task id.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace Application.User;

/// <summary>A task done with a chosen part.</summary>
public sealed class CSelectPartBasedCompletedEpisodeTask : CCompletedEpisodeTask
{
    public CSelectPartBasedCompletedEpisodeTask(EEpisodeTaskId id, EEpisodePartId partId)
        : base(id)
    {
        PartId = partId;
    }

    public EEpisodePartId PartId { get; }

    public override ICompletedEpisodeTaskDto GetDto() => new CSelectPartBasedCompletedEpisodeTaskDto(Id, PartId);
}
