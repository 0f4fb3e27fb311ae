namespace ServerData.Configs.Episodes;

/// <summary>Part model offered by a select-part task.</summary>
public enum EEpisodePartId
{
    None = 0,
    Model_A = 1,
    Model_B = 2,
    Model_C = 3,
    Empty = 4,
}
