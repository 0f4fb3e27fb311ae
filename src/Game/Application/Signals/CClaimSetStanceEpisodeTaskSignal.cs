/*
 * Adds a float to the episode and task ids kept by the base class; the value is stored as given,
 * without clamping or rounding.
 */
using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>A stance value of an episode task.</summary>
public sealed class CClaimSetStanceEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSetStanceEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, float value)
        : base(episodeId, taskId)
    {
        Value = value;
    }

    public float Value { get; }
}
