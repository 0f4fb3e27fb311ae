namespace ServerData.Configs.Episodes;

/// <summary>The task that opens an episode; it carries the intro dialogue and does not count in progress.</summary>
public sealed class CStaticGetNewEpisodeTask : CStaticEpisodeTask
{
    public CStaticGetNewEpisodeTask(SEpisodeTaskRequirements values, EDialogueId dialogueId)
        : base(values, EEpisodeTaskType.GetNew, EAnalyticsEpisodeTaskType.GetNewEpisode, false)
    {
        DialogueId = dialogueId;
    }

    /// <summary>The episode's intro dialogue; None when it has none.</summary>
    public EDialogueId DialogueId { get; }
}
