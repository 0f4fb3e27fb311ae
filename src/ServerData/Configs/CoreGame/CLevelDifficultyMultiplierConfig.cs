namespace ServerData.Configs.CoreGame;

/// <summary>The shipped reward multipliers: hard levels pay double, extra-hard five times.</summary>
public sealed class CLevelDifficultyMultiplierConfig : CBaseLevelDifficultyMultiplierConfig
{
    public CLevelDifficultyMultiplierConfig()
    {
        AddDifficultyMultiplier(ELevelDifficulty.Hard, 2f);
        AddDifficultyMultiplier(ELevelDifficulty.ExtraHard, 5f);
    }
}
