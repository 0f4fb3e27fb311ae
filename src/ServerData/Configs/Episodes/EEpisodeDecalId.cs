namespace ServerData.Configs.Episodes;

/// <summary>Decal offered by a select-decal task.</summary>
public enum EEpisodeDecalId
{
    None = 0,
}
