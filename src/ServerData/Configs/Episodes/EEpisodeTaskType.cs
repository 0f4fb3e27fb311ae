namespace ServerData.Configs.Episodes;

/// <summary>Kind of episode task.</summary>
public enum EEpisodeTaskType
{
    None = 0,
    Modification = 1,
    Completion = 2,
    GetNew = 3,
}
