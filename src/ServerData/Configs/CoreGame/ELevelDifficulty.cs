namespace ServerData.Configs.CoreGame;

/// <summary>Difficulty of a puzzle level.</summary>
public enum ELevelDifficulty
{
    None = 0,
    Normal = 1,
    Hard = 2,
    ExtraHard = 3,
}
