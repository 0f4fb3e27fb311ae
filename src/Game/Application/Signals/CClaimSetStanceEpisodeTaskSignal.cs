using ServerData.Configs.Episodes;

namespace Application.Signals;

/// <summary>An episode task of this kind was bought; sent as its own type.</summary>
public sealed class CClaimSetStanceEpisodeTaskSignal : CClaimStandardEpisodeTaskSignal
{
    public CClaimSetStanceEpisodeTaskSignal(EEpisodeId episodeId, EEpisodeTaskId taskId, float value)
        : base(episodeId, taskId)
    {
        Value = value;
    }

    public float Value { get; }
}
