namespace ServerData.Configs.Episodes;

/// <summary>A task of an episode, immutable once built; used as is for a plain task.</summary>
public class CStaticEpisodeTask
{
    /// <summary>A plain task.</summary>
    public CStaticEpisodeTask(SEpisodeTaskRequirements values)
        : this(values, EEpisodeTaskType.Modification, EAnalyticsEpisodeTaskType.Basic, true)
    {
    }

    protected CStaticEpisodeTask(
        SEpisodeTaskRequirements values, EEpisodeTaskType type, EAnalyticsEpisodeTaskType analyticsType, bool isIncludedInTotalEpisodeProgress)
    {
        MinCountOfSoftRequirementsToUnlock = values.MinCountOfSoftRequirementsToUnlock;
        EpisodeId = values.EpisodeId;
        PriceType = values.PriceType;
        Id = values.Id;
        SoftRequirements = values.SoftRequirements;
        HardRequirements = values.HardRequirements;
        DialogActions = values.DialogActions;
        Type = type;
        AnalyticsType = analyticsType;
        IsIncludedInTotalEpisodeProgress = isIncludedInTotalEpisodeProgress;
    }

    /// <summary>How many soft requirements must be completed; 0 when none are needed.</summary>
    public int MinCountOfSoftRequirementsToUnlock { get; }

    public EEpisodeId EpisodeId { get; }

    public ETaskPriceType PriceType { get; }

    public EEpisodeTaskId Id { get; }

    public IReadOnlyList<EEpisodeTaskId> SoftRequirements { get; }

    public IReadOnlyList<EEpisodeTaskId> HardRequirements { get; }

    /// <summary>The task's dialogues, in the order added.</summary>
    public IReadOnlyList<SDialogAction> DialogActions { get; }

    public EEpisodeTaskType Type { get; }

    public EAnalyticsEpisodeTaskType AnalyticsType { get; }

    /// <summary>Whether the task counts in the episode's progress bar and milestones.</summary>
    public bool IsIncludedInTotalEpisodeProgress { get; }

    /// <summary>Whether the hard requirements are all completed and, then, enough soft ones.</summary>
    public bool IsAvailable(IReadOnlySet<EEpisodeTaskId> completed) => HardRequirementsCompleted(completed) && SoftRequirementsCompleted(completed);

    public bool HardRequirementsCompleted(IReadOnlySet<EEpisodeTaskId> completed)
    {
        foreach (var requirement in HardRequirements)
        {
            if (!completed.Contains(requirement))
            {
                return false;
            }
        }

        return true;
    }

    public bool SoftRequirementsCompleted(IReadOnlySet<EEpisodeTaskId> completed)
    {
        if (MinCountOfSoftRequirementsToUnlock == 0)
        {
            return true;
        }

        var count = 0;
        foreach (var requirement in SoftRequirements)
        {
            if (completed.Contains(requirement) && ++count >= MinCountOfSoftRequirementsToUnlock)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The dialogue of the first action with the placement; None when there is none.</summary>
    public EDialogueId GetDialog(EDialoguePlacement placement)
    {
        foreach (var action in DialogActions)
        {
            if (action.Placement == placement)
            {
                return action.DialogueId;
            }
        }

        return EDialogueId.None;
    }
}
