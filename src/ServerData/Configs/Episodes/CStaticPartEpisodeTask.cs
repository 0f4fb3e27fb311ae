namespace ServerData.Configs.Episodes;

/// <summary>A task where the player picks one of several part models.</summary>
public sealed class CStaticPartEpisodeTask : CStaticEpisodeTask
{
    public CStaticPartEpisodeTask(SEpisodeTaskRequirements values, EEpisodePartId[] parts, bool showInReverseConstruction)
        : base(values, EEpisodeTaskType.Modification, EAnalyticsEpisodeTaskType.SelectPart, true)
    {
        Parts = parts;
        ShowInReverseConstruction = showInReverseConstruction;
    }

    /// <summary>The parts, in the order offered.</summary>
    public IReadOnlyList<EEpisodePartId> Parts { get; }

    public bool ShowInReverseConstruction { get; }
}
