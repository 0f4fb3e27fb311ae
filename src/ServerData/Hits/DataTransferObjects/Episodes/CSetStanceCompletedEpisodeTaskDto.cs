using ServerData.Configs.Episodes;

namespace ServerData.Dto;

/// <summary>A task done with a chosen stance value.</summary>
public sealed class CSetStanceCompletedEpisodeTaskDto : CCompletedEpisodeTaskDto
{
    public float Value { get; init; }

    public CSetStanceCompletedEpisodeTaskDto(EEpisodeTaskId id, float value)
    {
        Id = id;
        Value = value;
    }
}
