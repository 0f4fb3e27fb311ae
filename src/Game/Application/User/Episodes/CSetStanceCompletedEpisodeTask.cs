/*
 * Carries the stance of a stance claim as a float, which GetDto hands unchanged to the record
 * CEpisodes sends.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace Application.User;

/// <summary>A task done with a chosen stance.</summary>
public sealed class CSetStanceCompletedEpisodeTask : CCompletedEpisodeTask
{
    public CSetStanceCompletedEpisodeTask(EEpisodeTaskId id, float value)
        : base(id)
    {
        Value = value;
    }

    public float Value { get; }

    public override ICompletedEpisodeTaskDto GetDto() => new CSetStanceCompletedEpisodeTaskDto(Id, Value);
}
