namespace ServerData.Configs.Episodes;

/// <summary>A task where the player sets a stance value.</summary>
public sealed class CStaticSetStanceEpisodeTask : CStaticEpisodeTask
{
    public CStaticSetStanceEpisodeTask(SEpisodeTaskRequirements values)
        : base(values, EEpisodeTaskType.Modification, EAnalyticsEpisodeTaskType.SetStance, true)
    {
    }
}
