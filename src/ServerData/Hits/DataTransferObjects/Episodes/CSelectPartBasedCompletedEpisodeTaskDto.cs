/*
 * Adds the chosen part to a completed task.
 */
using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>A task done with the chosen part.</summary>
public sealed class CSelectPartBasedCompletedEpisodeTaskDto : CCompletedEpisodeTaskDto
{
    public EEpisodePartId PartId { get; init; }

    public CSelectPartBasedCompletedEpisodeTaskDto(EEpisodeTaskId id, EEpisodePartId partId)
    {
        // Id is declared in the base class, whose init accessor may be used from this constructor.
        Id = id;
        PartId = partId;
    }
}
