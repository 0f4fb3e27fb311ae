namespace ServerData.Configs.Episodes;

/// <summary>What every task record carries besides its kind: where it is, what it costs and what unlocks it.</summary>
public readonly record struct SEpisodeTaskRequirements(
    EEpisodeId EpisodeId,
    EEpisodeTaskId Id,
    ETaskPriceType PriceType,
    int MinCountOfSoftRequirementsToUnlock,
    EEpisodeTaskId[] SoftRequirements,
    EEpisodeTaskId[] HardRequirements,
    SDialogAction[] DialogActions);
